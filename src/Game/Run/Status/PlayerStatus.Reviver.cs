/*
 * Carries out an accepted revive in timed stages: a rise in the beam, a pause, then a brief
 * sphere, after which gravity, acceleration, control and music return. Colidiu is still waiting on
 * morrendo when SalvarJogador starts the routine, and the flags set here release it. Until the
 * routine ends, revivendo makes Colidiu ignore further hits.
 */
namespace Zorvalind.Game;

public partial class PlayerStatus
{
    private const float DuracaoDaSubida = 2;
    private const float VelocidadeDaSubida = 2;
    private const float QuedaDoAlfaDoRaio = 0.5f;
    private const float AlturaDoRaio = 4;
    private const float EsperaAntesDaEsfera = 0.75f;
    private const float EscalaDaEsfera = 0.2f;
    private const float DuracaoDaEsfera = 0.25f;
    private const float VolumeDoReviver = 0.8f;

    /// <summary>The revive screen's answer: revive, paying emeralds or having watched a video.</summary>
    public void SalvarJogador(bool comEsmeralda) => StartRoutine(SalvarJogadorCoroutine(comEsmeralda));

    private IEnumerator<Wait> SalvarJogadorCoroutine(bool comEsmeralda)
    {
        // Colidiu leaves its wait once morrendo is false, then reads foiSalvo: true skips Morreu,
        // false ends the run as after NaoSalvar.
        foiSalvo = true;
        morrendo = false;
        revivendo = true;
        posQueReviveu = Owner.Position;
        if (comEsmeralda)
        {
            esmeraldas -= custoParaSalvar;
            // CarregarDados subtracts this total from the saved wallet, so a reload during the run
            // does not give the payment back. With the cost starting at 1, three paid revives take
            // 1, 2 and 4, 7 in all.
            esmeraldasDescontadas += custoParaSalvar;
            custoParaSalvar *= 2;
        }

        gameManager?.DestruirObstaculoAFrente();
        var corpo = Owner.Get<RigidBody>();
        // A hero hit in the air would otherwise keep his fall in the beam, and sink through the ground.
        if (corpo is not null) (corpo.UseGravity, corpo.Velocity) = (false, Vector3.Zero);
        if (playerController is not null)
        {
            playerController.Enabled = true;
            playerController.Reviver();
        }
        if (somDeReviver is not null) Audio.PlayOneShot(somDeReviver, VolumeDoReviver);
        var raio = raioDeReviver is null ? null : Scene.Spawn(raioDeReviver, Owner.Position + Vector3.UnitY * AlturaDoRaio, Quaternion.Identity);

        // At 2 units a second for 2 seconds he climbs about 4 units, while the beam's alpha drops
        // by about 1.
        for (float tempo = DuracaoDaSubida; tempo > 0; tempo -= Time.Delta)
        {
            Owner.Position += Vector3.UnitY * (VelocidadeDaSubida * Time.Delta);
            if (raio?.GetInChildren<Renderer>() is { } brilho) brilho.OwnMaterial.Alpha -= QuedaDoAlfaDoRaio * Time.Delta;
            yield return Wait.Frame;
        }

        raio?.Destroy();
        yield return Wait.Seconds(EsperaAntesDaEsfera);

        SceneObject? esfera = null;
        if (esferaDeReviver is not null)
        {
            esfera = Scene.Spawn(esferaDeReviver, Owner.Position, Quaternion.Identity);
            esfera.LocalScale = new Vector3(EscalaDaEsfera);
        }
        falasTobrevalde?.Falar(TipoDeFalaTobrevalde.REVIVER);
        yield return Wait.Seconds(DuracaoDaEsfera);

        esfera?.Destroy();
        if (corpo is not null) corpo.UseGravity = true;
        gameManager?.RetomarAceleracao();
        playerController?.SetControlavel(true);
        playerController?.Animar();
        GameManager.trilhaSonora?.Play();
        revivendo = false;
    }
}
