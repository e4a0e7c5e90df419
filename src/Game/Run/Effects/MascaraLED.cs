namespace Zorvalind.Game;

/// <summary>A mask of lights that changes its face every few seconds, one quarter of a 2 x 2 atlas at a time.</summary>
public class MascaraLED : Component
{
    public float delayTrocaFace = 5;
    public MeshRenderer? meshRendr;

    private int faceID;
    private float tempoMesmaFace;
    private Vector2[] faces = [];

    protected override void OnStart() => faces = [new(0, 0), new(0, 0.5f), new(0.5f, 0), new(0.5f, 0.5f)];

    protected override void OnFrame()
    {
        tempoMesmaFace += Time.Delta;
        if (tempoMesmaFace <= delayTrocaFace) return;

        TrocaFace();
        tempoMesmaFace = 0;
    }

    public void TrocaFace()
    {
        faceID = Rng.Range(0, 4);
        if (meshRendr is not null) meshRendr.OwnMaterial.TextureOffset = faces[faceID];
    }
}
