/*
 * Runs one long scenario over a table of vehicles, with the game's real models: the hero starts a
 * run with the vehicle equipped, and it must fire if armed, move as its family does, lose a point
 * per hit, and leave its own ending behind. The order matters, because the last hit removes the
 * vehicle and all that was to be measured on it. The hero's pose and object tree are recorded
 * before mounting and compared at the end. HUD readings gathered from the first tick onwards give
 * the shot and reload times. A vehicle is covered by adding a row to the table.
 */
namespace Zorvalind.Tests.Game.Run.Vehicles;

/// <summary>Every vehicle, mounted as the starting one: it moves as its family does, fires where armed, takes its hits and ends.</summary>
public class TransportesTests
{
    /// <summary>
    /// Chooses which movement check a case runs.
    /// </summary>
    public enum Familia { Cavalgadura, Propulsor, Voador, Planador }

    /// <summary>
    /// What the last hit leaves behind. BrilhoMudo is the glow without its clip, and DragaoVoa
    /// means the model itself outlives the ride for about a second, detached from the player.
    /// </summary>
    public enum Fim { Nenhum, Explosao, Fumaca, Brilho, BrilhoMudo, Ragdoll, DragaoVoa }

    /// <summary>A magazine, the time from one shot to the next, and the reload.</summary>
    public sealed record Arma(int Tiros, float Ciclo, float Recarga);

    /// <summary>
    /// Pontos is both the full resistance and the number of hits that ends the ride. A null Arma
    /// means that the HUD must report a magazine of 0. Sentado means that the hero hangs under the
    /// model's seat slot instead of directly under the player.
    /// </summary>
    public sealed record Caso(string Codigo, Type Classe, string Modelo, Familia Familia, int Pontos, Arma? Arma, Fim Fim, bool Sentado = false)
    {
        /// <summary>
        /// Keeps the case's name in test results down to the code and the class.
        /// </summary>
        public override string ToString() => $"{Codigo} {Classe.Name}";
    }

    public static readonly Caso[] Casos =
    [
        new("T01", typeof(CameloController), "Camelo", Familia.Cavalgadura, 1, null, Fim.Ragdoll),
        new("T08", typeof(CameloZumbiController), "CameloZumbi", Familia.Cavalgadura, 4, null, Fim.Ragdoll),
        // The armoured camel as a new profile has it: the default armour of three points and the weapon that is none.
        new("T05", typeof(CameloBlindadoController), "CameloBlindado", Familia.Cavalgadura, 3, null, Fim.Brilho),
        // The cubic camel's minigun fires by itself: eight rounds a quarter of a second apart, eight seconds to reload.
        new("T16", typeof(CameloMineController), "CameloMine", Familia.Cavalgadura, 3, new Arma(8, 0.25f, 8), Fim.Nenhum, Sentado: true),
        new("T15", typeof(MulaController), "Mula", Familia.Cavalgadura, 5, null, Fim.Nenhum, Sentado: true),
        new("T20", typeof(AboboraController), "AboboraMonstro", Familia.Cavalgadura, 8, null, Fim.Nenhum, Sentado: true),
        new("T17", typeof(MechController), "Mech", Familia.Cavalgadura, 8, new Arma(8, 0.5f, 10), Fim.Explosao, Sentado: true),
        new("T04", typeof(KibeTunadoController), "KibeTunado", Familia.Propulsor, 1, null, Fim.Brilho),
        new("T12", typeof(SpeederController), "Speeder", Familia.Propulsor, 1, new Arma(8, 0.2f, 12), Fim.Brilho),
        new("T11", typeof(TubaRocketController), "TubaRocket", Familia.Propulsor, 5, null, Fim.Brilho),
        new("T06", typeof(EsfihaController), "Esfiha", Familia.Propulsor, 1, null, Fim.Nenhum),
        new("T19", typeof(SubmarinoController), "Submarino", Familia.Propulsor, 4, null, Fim.Explosao),
        new("T21", typeof(CaldeiraoController), "Caldeirao", Familia.Propulsor, 3, null, Fim.Fumaca, Sentado: true),
        new("T18", typeof(CarrinhoAssopradorController), "CarrinhoAssoprador", Familia.Propulsor, 1, null, Fim.Fumaca),
        new("T22", typeof(JetpackController), "Jetpack", Familia.Propulsor, 5, new Arma(1, 1, 5), Fim.Explosao),
        new("T24", typeof(JumentoRebaixadoController), "JumentoRebaixado", Familia.Propulsor, 5, null, Fim.Explosao),
        // The creatures' shot spends a fifth of a second raising the attack before the shot and the rest after it.
        new("T10", typeof(DragaoController), "Dragao", Familia.Voador, 10, new Arma(10, 0.85f, 15), Fim.DragaoVoa),
        new("T14", typeof(UnicornioController), "Unicornio", Familia.Voador, 5, new Arma(5, 0.95f, 12), Fim.Nenhum),
        new("T09", typeof(NaveBrisocaController), "NaveBrisoca", Familia.Voador, 5, new Arma(5, 0.3f, 15), Fim.BrilhoMudo),
        new("T03", typeof(NuvemController), "Nuvem", Familia.Voador, 1, null, Fim.Brilho),
        new("T02", typeof(TapeteVoadorController), "TapeteVoador", Familia.Planador, 1, null, Fim.Nenhum),
        new("T07", typeof(SkateVoadorController), "SkateVoador", Familia.Planador, 1, null, Fim.Nenhum),
        new("T13", typeof(VassouraController), "Vassoura", Familia.Planador, 1, null, Fim.Nenhum),
    ];

    public static TheoryData<Caso> Todos() => [.. Casos];

    /// <summary>
    /// One reading of the HUD, not one shot: shots are found later by comparing neighbouring
    /// readings.
    /// </summary>
    private sealed record Disparo(float Tempo, int Tiros, float Recarga);

    [Theory]
    [MemberData(nameof(Todos))]
    public void A_vehicle_mounted_at_the_start_moves_as_its_family_fires_takes_its_hits_and_leaves_the_hero_whole_on_foot(Caso caso)
    {
        using var m = new Montagem(alvo: caso.Arma is null ? null : 10, reais: true);
        var heroi = m.Heroi;
        // Taken while the hero is still on foot; the end of the test compares against these
        // exactly.
        var (poseLocal, giroLocal) = (heroi.LocalPosition, heroi.LocalRotation);
        var arvoreDoHeroi = heroi.Tree().Select(o => o.Name).ToList();

        var disparos = new List<Disparo>();
        float relogio = 0;
        // Adds a frame's time to the clock, then records the bars. The clock also runs while the
        // controller has no bars, so times stay comparable across the mounting.
        void Anotar()
        {
            relogio += Time.Delta;
            if (m.Controlador is IBarrasDoHud v) disparos.Add(new Disparo(relogio, v.GetTiros(), v.GetTempoRestanteParaCarregar()));
        }

        // Sampling starts here because a gun may fire before the player has control, and those
        // shots belong to the magazine that is counted later.
        m.Iniciar(caso.Codigo, Anotar);
        var veiculo = m.Veiculo;
        Assert.IsType(caso.Classe, veiculo);
        Assert.Equal(caso.Pontos, veiculo.GetMaxResistencia());
        Assert.Equal([caso.Modelo], m.Jogador.Children.Select(o => o.Name).Where(n => n != PlayerController.NomeMeshPersonagem));
        if (caso.Sentado) Assert.Equal(TransporteController.SlotMontaria, heroi.Parent!.Name);
        else Assert.Same(m.Jogador, heroi.Parent);

        if (caso.Arma is { } arma) Disparar(m, arma, disparos, Anotar);
        else Assert.Equal(0, ((IBarrasDoHud)veiculo).GetMaxTiros());

        // Movement is checked before the hits, while the vehicle is sure to be there.
        switch (caso.Familia)
        {
            case Familia.Cavalgadura: Pular(m); break;
            case Familia.Propulsor: Subir(m); break;
            case Familia.Voador: Voar(m); break;
            case Familia.Planador: Planar(m); break;
        }

        // Stops one hit short of the end: three points take two hits here, leaving 2 and then 1,
        // and a vehicle of one point skips the loop. Terminou gives the last hit.
        for (int hit = 1; hit < caso.Pontos; hit++)
        {
            m.Bater();
            m.Tick();
            Assert.Same(veiculo, m.Controlador);
            Assert.Equal(caso.Pontos - hit, veiculo.GetResistencia());
        }
        // Gives the fatal hit and checks the ending; the two ticks after it let the change settle
        // before the hero is compared.
        Terminou(m, caso);
        m.Tick(2);

        // The hero is whole and on foot: his own controller, his mesh back at his pose, nothing of the vehicle left.
        Assert.IsType<TobrevaldeController>(m.Controlador);
        Assert.Same(m.Jogador, heroi.Parent);
        Assert.True(heroi.Exists());
        Assert.Equal(poseLocal, heroi.LocalPosition);
        Assert.Equal(giroLocal, heroi.LocalRotation);
        Assert.Equal(arvoreDoHeroi, heroi.Tree().Select(o => o.Name));
        Assert.Equal([PlayerController.NomeMeshPersonagem], m.Jogador.Children.Select(o => o.Name));
        Assert.Equal(Quaternion.Identity, m.Jogador.Rotation);
        Assert.Equal(new Vector3(0.16f, -0.18f, 0), m.Jogador.Require<CapsuleCollider>().Center);
        // Losing the vehicle must not count as the hero's death.
        Assert.False(m.Corrida.Status.Morrendo());
    }

    // Rider: a jump from the ground, one in the air, and no third.
    private static void Pular(Montagem m)
    {
        // Without this wait the first press could come in the air and use up the air jump.
        m.AteParar(3, "the rider stands on the ground");
        m.Pressionar().Tick();
        Assert.True(m.Corpo.Velocity.Y > 12, $"the ground jump gave only {m.Corpo.Velocity.Y}");

        // Waits until the rise has slowed, so that the second push stands out as a gain of more
        // than 8.
        m.Ate(() => m.Corpo.Velocity.Y < 4, 2, "the rise slows");
        float antes = m.Corpo.Velocity.Y;
        m.Pressionar().Tick();
        Assert.True(m.Corpo.Velocity.Y > antes + 8, $"the air jump went from {antes} to {m.Corpo.Velocity.Y}");

        m.Ate(() => m.Corpo.Velocity.Y < 4, 2, "the second rise slows");
        antes = m.Corpo.Velocity.Y;
        m.Pressionar().Tick();
        // With no push left, gravity alone must have lowered the speed by now.
        Assert.True(m.Corpo.Velocity.Y < antes, "a third jump in the air pushed");
        m.AteParar(4, "the rider lands");
    }

    // Booster: holding from the ground rises to a vertical speed of 20 and no more, nose tilted up; then it levels.
    private static void Subir(Montagem m)
    {
        var veiculo = (PropulsorController)m.Veiculo;
        m.AteParar(3, "the booster stands on the ground");
        // One second of holding. The samples are taken before Segurar lets the key go, so the
        // false in the last one shows that the rise ended by itself.
        var subida = m.Segurar(60, () => (Vy: m.Corpo.Velocity.Y, Giro: m.Inclinacao, veiculo.Subindo));
        float maxima = subida.Max(s => s.Vy);
        // The margin above 20 allows for the last push before the limit is noticed.
        Assert.InRange(maxima, 19, 23);
        Assert.False(subida[^1].Subindo);
        Assert.True(subida.Max(s => s.Giro) > 10, $"the nose rose only to {subida.Max(s => s.Giro)}");
        m.Esperar(3);
        Assert.InRange(m.Inclinacao, -1, 1);
    }

    // Flier: held high up it only falls, and let go the lift carries it up again.
    private static void Voar(Montagem m)
    {
        // Below a flier's floor the key does not cancel the lift, so the height is checked before
        // holding is measured.
        Assert.True(m.Jogador.Y > 5, $"the lift left it at {m.Jogador.Y}");
        // Holding comes first to make room: a fifth of a second at about -42 takes some 8.4 off
        // the speed. Lift measured first could press the vehicle against the roof, where the speed
        // no longer grows.
        float segurando = Aceleracao(m, segurar: true);
        float subindo = Aceleracao(m, segurar: false);
        Assert.InRange(subindo, 50, 65);
        Assert.InRange(segurando, -45, -38);
    }

    // Glider: held, it climbs; let go, it falls braked.
    private static void Planar(Montagem m)
    {
        float subindo = Aceleracao(m, segurar: true);
        Assert.True(subindo > 40, $"the climb gave {subindo}");
        // The brake works only on a fall, so the measure waits until the glider is really going
        // down. Free fall would give about -42; the braked range ends at -30.
        m.Ate(() => m.Corpo.Velocity.Y < -1, 3, "the glider falls");
        float caindo = Aceleracao(m, segurar: false);
        Assert.InRange(caindo, -30, -5);
    }

    // The mean vertical acceleration over a fifth of a second.
    private static float Aceleracao(Montagem m, bool segurar)
    {
        // A speed change of -8.4 over 12 ticks gives -42. Touching the ground or the roof
        // meanwhile would spoil the figure, so callers choose the moment.
        float antes = m.Corpo.Velocity.Y;
        if (segurar) m.Segurar(12, () => 0);
        else m.Tick(12);
        return (m.Corpo.Velocity.Y - antes) / (12 * Time.Step);
    }

    // The magazine's shots at the target ahead, each after the last by the cycle; then the whole reload, and a full magazine.
    private static void Disparar(Montagem m, Arma arma, List<Disparo> disparos, Action anotar)
    {
        IBarrasDoHud veiculo = m.Veiculo;
        Assert.Equal(arma.Tiros, veiculo.GetMaxTiros());
        // The pool holds two shots for each round, so a magazine of 8 needs 16.
        Assert.Equal(2 * arma.Tiros, Scene.Find(TransporteController.NomeGrupoProjeteis)!.Children.Count);

        // Ate takes no callback, so the condition itself takes the reading before it answers. The
        // limit is the magazine's firing time plus three seconds: 8 rounds at 0.25 give 5.
        m.Ate(() => { anotar(); return veiculo.GetTempoRestanteParaCarregar() > 0; }, arma.Tiros * arma.Ciclo + 3, "the magazine is emptied");
        m.Ate(() => { anotar(); return veiculo.GetTiros() == arma.Tiros; }, arma.Recarga + 1, "the reload ends");

        // A shot is a drop in rounds between neighbouring readings, timed at the later one: 8, 8,
        // 7 holds one shot, at the third. The refill raises the count and so is not taken for a
        // shot. Two rounds spent in one tick would count once and fail the next check.
        var tiros = disparos.Zip(disparos.Skip(1)).Where(p => p.Second.Tiros < p.First.Tiros).Select(p => p.Second.Tempo).ToList();
        Assert.Equal(arma.Tiros, tiros.Count);
        // Shots can only fall on whole ticks, so the gap may run up to 2.5 ticks long: a cycle of
        // 0.25 accepts about 0.24 to 0.29.
        foreach (var (a, b) in tiros.Zip(tiros.Skip(1))) Assert.InRange(b - a, arma.Ciclo - 0.01f, arma.Ciclo + 2.5f / Time.TicksPerSecond);
        // The span from the first to the last reading with reload time left is the reload as the
        // HUD shows it.
        var recarga = disparos.Where(d => d.Recarga > 0).ToList();
        Assert.InRange(recarga[^1].Tempo - recarga[0].Tempo, arma.Recarga - 0.05f, arma.Recarga + 0.05f);

        // Every shot flew and struck.
        m.Esperar(0.3f);
        // The target starts with 100,000 points and loses one per hit. Eight rounds must take at
        // least 8; the two extra leave room for the refilled gun to fire again during the wait.
        Assert.InRange(100_000 - m.Alvo!.Require<Obstaculo>().resistencia, arma.Tiros, arma.Tiros + 2);
    }

    private static void Terminou(Montagem m, Caso caso)
    {
        // Marks where the ending's sounds begin, so that a clip played earlier in the ride cannot
        // satisfy the checks below.
        int sonsAntes = m.Sons.Count;
        var veiculo = m.Veiculo;
        // Must be fetched before the hit, as afterwards the model is gone or no longer under the
        // player.
        var modelo = m.Jogador.Children.Single(o => o.Name != PlayerController.NomeMeshPersonagem);
        m.Bater();
        m.Tick();
        Assert.NotSame(veiculo, m.Controlador);

        var explosao = Scene.Find("Explosao");
        var fumaca = Scene.Find("Fumaca");
        var brilho = Scene.Roots.FirstOrDefault(o => o.Name == "Brilho");
        // Each comparison works both ways: the expected effect must be active, and the effects of
        // other endings must be missing or inactive. The explosion must also be within one unit of
        // the player.
        Assert.Equal(caso.Fim == Fim.Explosao, explosao is { IsActive: true } && Vector3.Distance(explosao.Position, m.Jogador.Position) < 1);
        Assert.Equal(caso.Fim == Fim.Fumaca, fumaca is { IsActive: true });
        Assert.Equal(caso.Fim is Fim.Brilho or Fim.BrilhoMudo, brilho is { IsActive: true });
        // Both glows look alike here, so only the clip tells Brilho from BrilhoMudo.
        if (caso.Fim is Fim.Brilho or Fim.BrilhoMudo)
            Assert.Equal(caso.Fim == Fim.Brilho, m.Sons.Skip(sonsAntes).Contains(Montagem.SomDoBrilho));

        var ragdoll = Scene.Roots.FirstOrDefault(o => o.Name == CameloController.NomeRagdoll);
        Assert.Equal(caso.Fim == Fim.Ragdoll, ragdoll is { IsActive: true });
        if (ragdoll is not null)
        {
            // Thrown up by the impulse of 500 on its spine.
            var coluna = ragdoll.Require(CameloController.CaminhoDaColuna).Require<RigidBody>();
            // An impulse of 500 gives a speed of 500 / mass; half of that is asked, since other
            // forces have also acted by now. A mass of 10 would have to exceed 25.
            Assert.True(coluna.Velocity.Y > 250 / coluna.Mass, $"the ragdoll rose at only {coluna.Velocity.Y}");
            m.Esperar(3.1f);
            Assert.False(ragdoll.Exists());
        }

        // Only the dragon's model may survive the last hit, and then only as a root of the scene;
        // others must be gone by now.
        Assert.Equal(caso.Fim == Fim.DragaoVoa, modelo.Exists() && modelo.Parent is null);
        if (caso.Fim == Fim.DragaoVoa)
        {
            var dragao = modelo.GetInChildren<DragaoHelper>()!;
            Assert.True(dragao.animacao!.IsPlaying("parando"));
            Assert.NotNull(dragao.somSemHp);
            Assert.Contains(dragao.somSemHp, m.Sons.Skip(sonsAntes));
            // The flight away is short: the detached model must have removed itself by then.
            m.Esperar(1.1f);
            Assert.False(modelo.Exists());
        }
    }
}
