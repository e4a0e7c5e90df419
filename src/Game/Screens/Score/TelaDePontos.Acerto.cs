namespace Zorvalind.Game;

// What the run earned, settled before anything is shown, and the camel's bar filling up on its page.
public partial class TelaDePontos
{
    /// <summary>Pays the achievements, turns the camel's ride into experience and levels, saves, and shows the screen a second later.</summary>
    protected IEnumerator<Wait> Acertar()
    {
        conquistas = sistemaConquistas?.ChecarSeConquistou();
        if (TemConquistas())
        {
            recompensa = conquistas!.Sum(static c => c.premio);
            iTelas++;
            playerInfo.AddMoedas(recompensa);
        }

        var camelo = cameloBlindado;
        if (camelo is not null && camelo.GetDistanciaCorrida() > 0)
        {
            int maximo = ExperienciaCamelo.NivelMaximo();
            if (camelo.GetNivel() >= maximo) camelo.ZerarDistanciaCorrida();
            else
            {
                nvCamelo = camelo.GetNivel();
                experienciaCamelo = camelo.GetExperiencia();
                int d = camelo.GetDistanciaCorridaEZerar();
                distanciaCorridaPeloCameloBlindado = d;
                camelo.AddExperiencia(d);
                temProgressoCamelo = true;
                iTelas++;

                // One level a frame, each tested against the next threshold.
                while (camelo.GetExperiencia() > ExperienciaCamelo.GetExperienciaNecessaria(camelo.GetNivel() + 1))
                {
                    camelo.SubirNivel();
                    if (camelo.GetNivel() >= maximo) break;
                    yield return Wait.Frame;
                }
            }
        }

        audioProgressoDoCamelo = Resources.Find<AudioClip>(CaminhoProgressoDoCamelo);
        audioCameloLevelUp = Resources.Find<AudioClip>(CaminhoCameloLevelUp);
        playerInfo.Salvar(true);

        if (trilhaSonora.Exists())
        {
            trilhaSonora.Stop();
            trilhaSonora.Clip = Resources.Find<AudioClip>(CaminhoTrilha);
            (trilhaSonora.Volume, trilhaSonora.Pitch, trilhaSonora.Loop) = (1, PitchDaTrilha, false);
            trilhaSonora.Play();
        }

        yield return Wait.Seconds(EsperaAntesDeMostrar);
        mostrarInterface = true;
    }

    /// <summary>
    /// The displayed experience climbs by half the ride a second, raising the displayed level at each threshold. The
    /// distance left is cut to whole metres every frame, so the climb ends a little short of the ride; a ride of one
    /// metre, whose half is nothing, is taken in one frame.
    /// </summary>
    public IEnumerator<Wait> AnimarProgressoDoCamelo()
    {
        animandoProgresso = true;
        yield return Wait.Seconds(EsperaAntesDaAnimacao);

        Utilidades.TocarSom(audioProgressoDoCamelo, 1);
        int r = distanciaCorridaPeloCameloBlindado;
        float taxa = r / 2;
        int maximo = ExperienciaCamelo.NivelMaximo();
        while (r > 0 && nvCamelo < maximo)
        {
            float ganho = taxa > 0 ? taxa * Time.Delta : r;
            experienciaCamelo += ganho;
            r = (int)(r - ganho);
            if (experienciaCamelo >= ExperienciaCamelo.GetExperienciaNecessaria(nvCamelo + 1))
            {
                nvCamelo++;
                Utilidades.TocarSom(audioCameloLevelUp, 1);
            }
            yield return Wait.Frame;
        }

        animandoProgresso = false;
        animouProgresso = true;
    }
}
