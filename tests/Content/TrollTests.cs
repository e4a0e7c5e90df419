namespace Zorvalind.Tests.Content;

/// <summary>The troll's template, its clips and the reach of its swings, the spans and zones of the ruins, and a chase played through the jump key.</summary>
public class TrollTests
{
    private const float HeroRadius = 0.5f, HeroHalfShaft = 0.5f, HeroAhead = 7.99f;

    // The troll as the game spawns it, standing at its running height, its swings limited to the upper body.
    private static (SceneObject Troll, ClipPlayer Player) Standing()
    {
        var troll = RunTemplates.Troll();
        troll.Position = new Vector3(0, TrollModel.OriginHeight, 0);
        var player = troll.Require<ClipPlayer>();
        var upper = troll.Descendant("coluna")!.Require(Troll.Coluna2);
        foreach (string swing in Troll.Golpes) player[swing].LimitTo(upper);
        return (troll, player);
    }

    // How far the club's trigger is from a hero's capsule whose middle is at this height, 8 ahead: 0 when they overlap.
    private static float Gap(SceneObject troll, float heroY)
    {
        var club = troll.Descendant(TrollCharacter.ClubName)!;
        var box = club.Require<BoxCollider>();
        Matrix4x4.Invert(club.WorldMatrix, out var toClub);
        float nearest = float.MaxValue;
        for (int i = 0; i <= 10; i++)
        {
            var point = Vector3.Transform(new Vector3(HeroAhead, heroY - HeroHalfShaft + i * 2 * HeroHalfShaft / 10, 0), toClub) - box.Center;
            var outside = Vector3.Max(Vector3.Abs(point) - box.Size / 2, Vector3.Zero);
            nearest = MathF.Min(nearest, MathF.Max(0, outside.Length() - HeroRadius));
        }
        return nearest;
    }

    [Fact]
    public void The_template_has_the_bones_the_troll_needs_its_six_clips_move_only_bones_it_has_and_its_parts_are_wired()
    {
        var template = RunTemplates.Troll();
        var troll = template.Require<Troll>();
        Assert.Same(template.Descendant("raiz"), troll.raiz);
        Assert.Same(template.Descendant("pelvis"), troll.pelvis);
        Assert.NotNull(troll.coluna!.Find(Troll.Coluna1));
        Assert.NotNull(troll.coluna.Find(Troll.Coluna2));
        // The legs hang from the pelvis, and the arms, head and club from the upper spine, as the swings take for granted.
        Assert.True(template.Descendant("coxa.R")!.IsWithin(troll.pelvis!) && template.Descendant("canela.L")!.IsWithin(troll.pelvis!));
        var upper = troll.coluna.Find(Troll.Coluna2)!;
        Assert.True(template.Descendant(TrollCharacter.ClubName)!.IsWithin(upper) && template.Descendant("cabeca")!.IsWithin(upper));

        var player = Assert.IsType<ClipPlayer>(troll.animacao);
        string[] names = [Troll.Correndo, Troll.Pulando, Troll.Rindo, .. Troll.Golpes];
        Assert.Equal(names.Order(), player.Clips.Select(clip => clip.Name).Order());
        foreach (var track in player.Clips.SelectMany(clip => clip.Tracks)) Assert.NotNull(template.Descendant(track.Bone));
        Assert.All(player.Clips.Where(clip => clip.Name.StartsWith("golpeando", StringComparison.Ordinal)).SelectMany(clip => clip.Tracks),
            track => Assert.True(template.Descendant(track.Bone)!.IsWithin(upper), $"a swing moves {track.Bone}, below the upper spine's reach"));

        Assert.NotNull(troll.rBody ?? template.Get<RigidBody>());
        Assert.NotNull(troll.sombra);
        Assert.NotNull(troll.audioC);
        var club = Assert.IsType<BastaoDoTroll>(troll.bastaoDoTroll);
        Assert.True(club.cc is { IsTrigger: true, Enabled: false });
        Assert.NotNull(club.particulasGolpe);
        Assert.NotNull(club.audioS);
        foreach (var takes in (AudioClip[][])[troll.somAcertouAtaque, troll.somErrouAtaque, troll.somRindo, troll.somResmungo, troll.somCaindo, club.sonsDaPaulada])
        {
            Assert.True(takes.Length >= 2 && takes.All(take => take.Length > 0.2f) && takes.Select(take => take.Name).Distinct().Count() == takes.Length);
        }
    }

    [Fact]
    public void Its_body_and_its_club_are_a_little_smaller_than_drawn_and_it_rests_at_its_running_height()
    {
        var template = RunTemplates.Troll();
        var body = template.Require<BoxCollider>();
        var drawn = TrollModel.Body.Data.Bounds;
        var feet = body.Center.Y - body.Size.Y / 2 + TrollModel.OriginHeight;
        Assert.InRange(feet, -0.1f, 0.1f);
        Assert.InRange(body.Center.Y + body.Size.Y / 2 + TrollModel.OriginHeight, drawn.Max.Y - 1.5f, drawn.Max.Y);
        Assert.True(body.Size.Z < drawn.Max.Z - drawn.Min.Z && body.Size.X < drawn.Max.X - drawn.Min.X);
        Assert.InRange(drawn.Max.Y, 4.75f, 5.7f);

        var club = TrollClub.Mesh.Data.Bounds;
        var trigger = template.Descendant(TrollCharacter.ClubName)!.Require<BoxCollider>();
        Assert.InRange(trigger.Center.Y - trigger.Size.Y / 2, club.Min.Y, -TrollClub.HeadStart);
        Assert.True(trigger.Size.X < club.Max.X - club.Min.X && trigger.Size.Z < club.Max.Z - club.Min.Z);
    }

    [Fact]
    public void Every_ruins_chunk_carries_a_cracked_span_and_an_attack_zone_well_before_it_and_the_loose_span_waits_switched_off()
    {
        var chunk = RunTemplates.RuinsChunk(RunTemplates.RuinsLowObstacles(), RunTemplates.RuinsMiddleObstacles(), RunTemplates.RuinsHighObstacles());
        var crack = Assert.Single(chunk.Tree(), o => o.Tag == Troll.TagPonte);
        var zone = Assert.Single(chunk.Tree(), o => o.Tag == Troll.TagAtaque);
        Assert.True(crack.Require<BoxCollider>().IsTrigger && zone.Require<BoxCollider>().IsTrigger);
        // A swing lasts 2.5 s and a leap about one: at the chase's speeds neither runs into the other.
        float apart = crack.X - zone.X, around = RuinsChunk.Length - apart;
        Assert.True(apart > 2.5f * 25 && around > 1.2f * 25, $"zone at {zone.X}, crack at {crack.X}");
        Assert.InRange(zone.Require<BoxCollider>().Bounds.Max.Y, 10, 20);

        var loose = RunTemplates.LooseBridge();
        Assert.False(loose.ActiveSelf);
        Assert.NotNull(loose.Require<AudioSource>().Clip);
        Assert.True(loose.Require<ClipPlayer>().PlayOnEnable);
    }

    [Fact]
    public void The_trolls_sounds_are_heard_and_never_clip()
    {
        foreach (var (path, clip) in TrollSounds.All)
        {
            int peak = clip.Samples.Max(sample => Math.Abs((int)sample));
            int flat = clip.Samples.Count(sample => Math.Abs((int)sample) >= short.MaxValue);
            Assert.True(peak > 0.15f * short.MaxValue && flat == 0, $"{path}: peak {peak / (float)short.MaxValue:0.00}, {flat} samples at full scale");
        }
    }

    // The gap between the club and a hero at a height, at each tick of a swing from its start, the clip at its game speed.
    private static IEnumerable<(float Seconds, float Gap)> Swing(string swing, float heroY, float offset = 0)
    {
        var (troll, player) = Standing();
        for (float t = offset; t <= 1.25f; t += 1 / 60f)
        {
            player.Sample(Troll.Correndo, 0.2f);
            player.Sample(swing, t * 0.75f);
            yield return (t, Gap(troll, heroY));
        }
    }

    [Theory]
    [InlineData("golpeando_baixo", 1, 3.6f)]
    [InlineData("golpeando_medio", 5.5f, 1)]
    [InlineData("golpeando_alto", 9.5f, 5)]
    public void Each_swing_is_drawn_back_for_most_of_a_second_then_hits_a_hero_at_its_height_and_misses_one_who_dodged(string swing, float height, float dodged)
    {
        // Whatever the moment of the tick, the blow lands on a hero who stays where he was when it began.
        for (int k = 0; k < 4; k++)
        {
            var hits = Swing(swing, height, k / 240f).Where(tick => tick.Gap == 0).ToList();
            Assert.NotEmpty(hits);
            Assert.All(hits, tick => Assert.InRange(tick.Seconds, 0.8f, 1.05f));
        }
        // Before that nothing reaches any height he could be at: the wind-up is what he sees coming.
        foreach (float y in (ReadOnlySpan<float>)[1, 3, 5.5f, 7, 9.5f])
            Assert.All(Swing(swing, y).Where(tick => tick.Seconds < 0.8f), tick => Assert.True(tick.Gap > 1, $"at {y} the club is {tick.Gap} away at {tick.Seconds} s"));
        // A jump over the low sweep, or staying down under a higher one, keeps him clear of the whole swing.
        Assert.All(Swing(swing, dodged), tick => Assert.True(tick.Gap > 0.1f, $"a hero at {dodged} is {tick.Gap} from the club at {tick.Seconds} s"));
    }

    /// <summary>
    /// A player who also watches the troll behind him: when he sees the club drawn back low behind the troll, he jumps
    /// over the sweep that follows; a club drawn back higher he lets pass over him. Obstacles he leaves to the pilot.
    /// </summary>
    private sealed class TrollWatcher
    {
        private readonly Pilot pilot = new();
        public bool watches;
        private int holding, waitFor;

        public TrollWatcher(bool watches) => this.watches = watches;

        public int Jumps { get; private set; }

        public void Act()
        {
            if (holding > 0)
            {
                if (--holding == 0) InputFeed.SetKey(Key.Space, false);
                return;
            }
            if (waitFor > 0) waitFor--;
            if (watches && waitFor == 0 && LowWindUpInView())
            {
                InputFeed.SetKey(Key.Space, true);
                (holding, waitFor) = (14, 60);
                Jumps++;
                return;
            }
            pilot.Act();
        }

        // The club's head as it is drawn, behind the troll and below its shoulders, on the screen.
        private static bool LowWindUpInView()
        {
            if (Scene.FindComponent<Troll>() is not { } troll || troll.GetCaiuNaRachadura() || Camera.Main?.View is not { } view) return false;

            var club = troll.bastaoDoTroll!.Owner;
            var head = club.ToWorld(TrollClub.TriggerCenter);
            return head.X < troll.Owner.X - 0.5f && head.Y < 4.5f && view.Sees(new Bounds(head, head).Grown(0.5f));
        }
    }

    /// <summary>
    /// Plays a run with the stages brought near: the ruins at once, the troll at 300 m, released after a chase of some
    /// length, at a steady speed. Nothing in the chase is drawn by chance, so the seeds differ by their speed.
    /// </summary>
    private static (bool Reached, bool Survived, int Hits, int Jumps, int Swings, int Leaps, bool Fell) Chase(int seed, float chase, bool watches = true, bool revive = false)
    {
        using var driver = new Driver(seed);
        var watcher = new TrollWatcher(watches);
        driver.BeforeTick = watcher.Act;
        driver.EnterRun();
        Opcoes.GetOpcoes().SetDicas(false);
        driver.Until(() => GameManager.GetGameManager() is { afastouCamera: true }, 20);
        var director = GameManager.GetGameManager()!;
        (director.transicaoRuinas, director.transicaoEntraTroll, director.transicaoSaiTroll) = (60, 300, 300 + chase);
        (director.velocidadeJogador, director.incrementaVelocidade) = (17 + seed, 0);
        var status = PlayerStatus.GetInstance()!;

        driver.Until(() => director.troll.Exists() && director.troll.IsLive || status.Morrendo() || status.EstaMorto(), 120);
        if (status.Morrendo() || status.EstaMorto()) return (false, false, 0, 0, 0, 0, false);

        var troll = director.troll!.Require<Troll>();
        int hits = 0, swings = 0, leaps = 0;
        bool wasDying = false, wasSwinging = false, wasLeaping = false;
        for (int tick = 0; tick < (chase / 17 + 30) * Time.TicksPerSecond && !troll.GetCaiuNaRachadura(); tick++)
        {
            driver.Tick();
            bool dying = status.Morrendo() || status.EstaMorto();
            if (dying && !wasDying)
            {
                hits++;
                if (revive && hits == 1)
                {
                    // As the revive screen does when the player pays: and from then on he watches the troll.
                    driver.Wait(1.5f);
                    Assert.True(status.Morrendo());
                    Assert.InRange(status.Owner.X - troll.Owner.X, 7.9f, 8);
                    Assert.True(troll.animacao!.IsPlaying(Troll.Rindo), $"v {status.Owner.Require<RigidBody>().Velocity} at {status.Owner.Position}");
                    status.SalvarJogador(false);
                    watcher.watches = true;
                    driver.Until(() => !status.Revivendo(), 5);
                    dying = false;
                }
            }
            if (troll.golpeando && !wasSwinging) swings++;
            if (troll.pulando && !wasLeaping) leaps++;
            (wasDying, wasSwinging, wasLeaping) = (dying, troll.golpeando, troll.pulando);
            if (status.EstaMorto()) break;
        }
        Assert.Empty(driver.Errors);
        return (true, hits == 0 && troll.GetCaiuNaRachadura(), hits, watcher.Jumps, swings, leaps, troll.GetCaiuNaRachadura());
    }

    [Fact]
    public void A_player_who_watches_the_screen_and_only_jumps_gets_through_the_chase_on_most_seeds_and_the_troll_falls()
    {
        var runs = Enumerable.Range(1, 10).Select(seed => Chase(seed, 800)).ToList();
        string told = string.Join("; ", runs.Select((run, i) => $"seed {i + 1}: {run}"));
        Console.WriteLine(told);
        Assert.All(runs, run => Assert.True(run.Reached, told));
        Assert.All(runs.Where(run => run.Hits == 0), run => Assert.True(run.Fell, told));
        Assert.True(runs.Count(run => run.Survived) >= 8, told);

        // One who leaves the troll out of his watch is struck down.
        var careless = Chase(1, 800, watches: false);
        Assert.True(careless.Reached && careless.Hits > 0, $"{careless}");
    }

    [Fact]
    public void Struck_down_in_front_of_the_troll_and_revived_the_hero_runs_on_with_the_troll_behind_him_until_it_falls()
    {
        var run = Chase(2, 600, watches: false, revive: true);
        Assert.True(run.Reached, $"{run}");
        Assert.Equal(1, run.Hits);
        Assert.True(run.Fell, $"{run}");
        Assert.False(PlayerStatus.GetInstance() is { } status && (status.Morrendo() || status.EstaMorto()));
    }
}
