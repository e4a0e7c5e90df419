namespace Zorvalind.Game;

/// <summary>
/// On the armoured camel's model: when a copy of the model comes into being, it dresses it in the current camel's
/// parts. The weapon is hung at its mount, the armour dresses the body, the special rides along on the model.
/// </summary>
public class CustomizacoesCamelo : Component
{
    /// <summary>Where the weapon is mounted.</summary>
    public SceneObject? slotArma;

    /// <summary>The body, which the armour dresses.</summary>
    public MeshRenderer? meshCamelo;

    private ArmaCamelo? arma;
    private EspecialCamelo? especialCamelo;
    private ArmaduraCamelo? armadura;

    protected override void OnCreate()
    {
        if (CameloBlindado.GetCameloBlindado() is not { } camelo) return;

        if (camelo.GetPartePrefab(TipoDeParteCamelo.ARMA) is { } modeloArma) SetArma(modeloArma);
        if (camelo.GetPartePrefab(TipoDeParteCamelo.ARMADURA) is { } modeloArmadura) SetAndGetResistencia(modeloArmadura);
        if (camelo.GetPartePrefab(TipoDeParteCamelo.ESPECIAL) is { } modeloEspecial) SetEspecial(modeloEspecial);
    }

    /// <summary>A copy of the weapon at the mount.</summary>
    public virtual void SetArma(SceneObject _a)
    {
        var pai = slotArma ?? Owner;
        arma = Scene.Spawn(_a, pai.Position, pai.Rotation, pai).Get<ArmaCamelo>();
    }

    public virtual ArmaCamelo? GetArma() => arma;

    /// <summary>Dresses the body in the armour, which itself is never copied, and gives its points.</summary>
    public virtual int SetAndGetResistencia(SceneObject _a)
    {
        armadura = _a.Get<ArmaduraCamelo>();
        if (meshCamelo is not null && armadura?.materialDaArmadura is { } material) meshCamelo.SharedMaterial = material;
        return GetResistencia();
    }

    // A camel without an armour has the one point of any vehicle.
    public virtual int GetResistencia() => armadura?.resistencia ?? 1;

    /// <summary>A copy of the special on the model, whose own components do its work.</summary>
    public virtual void SetEspecial(SceneObject _e) =>
        especialCamelo = Scene.Spawn(_e, Owner.Position, Owner.Rotation, Owner).Get<EspecialCamelo>();
}
