namespace Zorvalind.Game;

/// <summary>
/// Whatever drives the player object: the hero on foot or a vehicle. It reads the game's one control, the jump,
/// and obeys it only while controllable. Exactly one sits on the player at a time.
/// </summary>
public class PlayerController : Component
{
    public const string NomeMeshPersonagem = "tobrevalde";

    // The jump input ignores a touch this close to the top of the screen, where the pause button is.
    private const int FracaoDoTopo = 7;
    private const float AlcanceDoChao = 1.5f;

    protected bool controlavel;
    protected SceneObject? meshPersonagem;
    protected SceneObject? meshTransporte;
    protected FalasTobrevalde? falasTobrevalde;

    public virtual bool GetInputDown()
    {
        if (Input.TouchCount > 0)
        {
            var toque = Input.GetTouch(0);
            return toque.Phase == TouchPhase.Began && toque.Position.Y < Screen.Height - Screen.Height / FracaoDoTopo;
        }
        return Input.ButtonDown(Buttons.Jump) || Input.KeyDown(Key.Space);
    }

    public virtual bool GetInput()
    {
        if (Input.TouchCount > 0) return Input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;
        return Input.ButtonHeld(Buttons.Jump) || Input.KeyHeld(Key.Space);
    }

    public virtual bool GetInputUp()
    {
        if (Input.TouchCount > 0) return Input.GetTouch(0).Phase == TouchPhase.Ended;
        return Input.ButtonUp(Buttons.Jump) || Input.KeyUp(Key.Space);
    }

    protected override void OnStart()
    {
        meshPersonagem ??= Owner.Find(NomeMeshPersonagem);
        if (meshTransporte.Exists() && meshTransporte.Get<SonsPontuais>() is { } sons)
            FalasTobrevalde.GetInstance()?.FalarImediatamenteSomEspecifico(sons.SorteiaSom());
        Animar();
    }

    public virtual void Animar() { }

    public virtual bool Controlavel() => controlavel;

    public virtual void SetControlavel(bool valor) => controlavel = valor;

    protected override void OnFrame()
    {
        if (controlavel && GetInputDown()) Pular();
    }

    public virtual bool NoChao(Vector3 origem) => Physics.Raycast(origem, -Vector3.UnitY, AlcanceDoChao);

    public virtual void Pular() { }

    public virtual void Morrer() { }

    public virtual void Reviver() { }

    protected override void OnDestroy()
    {
        if (meshTransporte.Exists()) meshTransporte.Destroy();
    }
}
