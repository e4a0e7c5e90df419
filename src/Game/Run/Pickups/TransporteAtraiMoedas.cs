namespace Zorvalind.Game;

/// <summary>The pull that some vehicle meshes carry: it never runs out and goes with the vehicle.</summary>
public class TransporteAtraiMoedas : AtrairMoedas
{
    protected override void OnFrame() { }

    protected override void OnStart() => Iniciar();

    public virtual void Iniciar()
    {
        alvo = Owner.Parent?.Parent;
        Owner.Add(new SphereCollider { IsTrigger = true, Radius = RaioDeAtracao });
        objetosAtraidos = new SceneObject?[TamanhoDoAnel];
        indiceObjetos = 0;
        atrair = true;
    }
}
