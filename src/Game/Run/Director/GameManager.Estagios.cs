/*
 * Picks the stage of the run from the distance covered and starts the routines that change the
 * scene. OnFrame calls AvaliarEstagios while the hero is neither dying nor dead, so every branch
 * here must bear being run each frame. The flags, which the routines set or clear, keep a stage
 * from starting again, while the moon and the ruins' backdrop move a little on each call.
 */
namespace Zorvalind.Game;

// The stage table: which stage routine starts at which distance. Each routine sets its own guard in its first step,
// so none is started twice.
public partial class GameManager
{
    public float transicaoNoite = 1400;
    public float transicaoDeserto = 2800;
    public float transicaoHaterEntra = 3750;
    public float transicaoHaterSai = 4700;
    public float transicaoTempestadeDeAreaia = 5200;
    public float transicaoSaiTemepstadeDeAreia = 6500;
    public float transicaoCaverna = 7100;
    public float transicaoRuinas = 8000;
    public float transicaoEntraTroll = 10000;
    public float transicaoSaiTroll = 12500;

    public int indiceMapas;
    public bool noite;
    public bool caverna;
    public bool ruinas;
    public bool tempestadeDeAreia;
    public bool temHater;
    public bool haterFoiEmbora;
    public bool temTroll;
    public bool liberouTroll;
    public SceneObject? caminhaoHaterInstance;
    public SceneObject? troll;
    public SceneObject? lua;
    public SceneObject? bgDia;
    public SceneObject? bgRuinas;

    private const float RolagemDasRuinas = 0.025f;
    private const float SubidaDaLua = 1.3f;
    private const float AlturaFinalDaLua = 90;

    private float Distancia => playerStatus?.GetDistanciaPercorrida() ?? 0;

    /// <summary>
    /// The bounds are tested from the farthest to the nearest, and the first one passed wins. With
    /// the default values, 7300 fails the ruins' 8000 and passes the cave's 7100; testing the
    /// desert's 2800 first would hide all later stages.
    /// </summary>
    private void AvaliarEstagios()
    {
        if (Distancia > transicaoRuinas) Ruinas();
        else if (Distancia > transicaoCaverna)
        {
            indiceMapas = 2;
            if (!caverna) StartRoutine(ConfigurarIluminacaoDaCaverna());
        }
        else if (Distancia > transicaoSaiTemepstadeDeAreia)
        {
            if (tempestadeDeAreia) StartRoutine(CessarTempestadeDeAreia());
        }
        else if (Distancia > transicaoDeserto) Deserto();
        else Vilarejo();
    }

    private void Ruinas()
    {
        indiceMapas = 3;
        if (!ruinas)
        {
            StartRoutine(ConfigurarRuinas());
            return;
        }
        // The backdrop scrolls while the hero really advances, and stands still when he is
        // blocked. At 0.025 a second the offset grows by 1 in 40 seconds.
        if (CorpoDoJogador is { Velocity.X: > 1 } && bgRuinas?.Get<Renderer>() is { } fundo)
            fundo.SharedMaterial.TextureOffset += new Vector2(RolagemDasRuinas * Time.Delta, 0);

        if (temTroll && Distancia > transicaoSaiTroll)
        {
            temTroll = false;
            troll?.Get<Troll>()?.SetCairNaRachadura(true);
        }
        else if (!temTroll && !liberouTroll && Distancia > transicaoEntraTroll)
        {
            // Set before the routine starts, so the next frame cannot start it again even if
            // temTroll is still false.
            liberouTroll = true;
            StartRoutine(PrepararCameraParaTroll());
        }
    }

    private void Deserto()
    {
        indiceMapas = 1;
        if (noite) StartRoutine(Amanhecer());
        if (!tempestadeDeAreia && Distancia > transicaoTempestadeDeAreaia) StartRoutine(GerarFog());
        // Once the truck has been sent away, the desert has no more to do with it; without this
        // return a destroyed truck would be called again.
        if (haterFoiEmbora) return;

        if (!caminhaoHaterInstance.Exists())
        {
            // A scene without a truck has none to call.
            if (caminhaoHaterPrefab is not null && Distancia > transicaoHaterEntra) StartRoutine(ChamarHater());
        }
        else if (Distancia > transicaoHaterSai && temHater) StartRoutine(HaterVaiEmbora());
    }

    private void Vilarejo()
    {
        if (!noite)
        {
            if (Distancia > transicaoNoite) StartRoutine(Anoitecer());
        }
        else if (lua.Exists())
        {
            // The moon climbs 1.3 units a second, and is destroyed when it reaches 90; from then
            // on Exists keeps this branch out.
            if (lua.Y < AlturaFinalDaLua) lua.Y += SubidaDaLua * Time.Delta;
            else lua.Destroy();
        }
    }
}
