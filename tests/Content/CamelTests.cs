/*
 * Checks the camel and its parts on templates put together by hand, without entering a run. Most
 * tests start from the rows of the JSON table: CamelParts.Template turns a row into an object, and
 * the test compares that object with the row's code, level and value. Placed hangs a camel under a
 * player whose origin is RiderHeight above y = 0, so the positions read afterwards are world
 * positions with the ground at zero and the run along x.
 */
namespace Zorvalind.Tests.Content;

/// <summary>The armoured camel's model and its part templates, as the rider's placement and the mounting use them.</summary>
public class CamelTests
{
    // Under the player while he rides, the ground is this far below his origin; the camel's capsule stands on it.
    private const float RiderHeight = 2.5f, CapsuleRadius = 0.6f, CapsuleHeight = 2.6f, CapsuleX = 0.16f;

    /// <summary>
    /// Read once, in the static initialiser, so the tests share the same rows.
    /// </summary>
    private static readonly IReadOnlyList<ParteCameloJson> Table = PartesCameloJson.Ler(DataFiles.Read("Jsons/partesCamelo.json")).partes;

    /// <summary>
    /// A lazy query: CamelParts.Template is called again for each row on each enumeration. A test
    /// that looks at the same template more than once has to keep the result in a list or
    /// dictionary.
    /// </summary>
    private static IEnumerable<(ParteCameloJson Row, SceneObject Template)> Parts => Table.Select(row => (row, CamelParts.Template(row)));

    /// <summary>The camel as its controller places it: moved down and forward from the player, and turned to the run.</summary>
    private static SceneObject Placed(SceneObject camel)
    {
        // The player's origin is 2.5 above the ground and the camel 1.5 below the player, so the
        // camel's own origin ends at y = 1.
        var player = new SceneObject("Jogador") { LocalPosition = new Vector3(0, RiderHeight, 0) };
        player.AddChild(camel);
        // Position and turn are set after the parenting, so they hold relative to the player. The
        // 0.4 is repeated in the melee weapons' reach check and must change with it.
        camel.LocalPosition = new Vector3(0.4f, -1.5f, 0);
        camel.LocalRotation = Rotations.Euler(0, 90, 0);
        return player;
    }

    [Fact]
    public void The_ridden_model_has_its_mount_body_clips_on_its_bones_and_tip_and_stands_on_the_ground_over_its_capsule()
    {
        var camel = ArmouredCamel.Template();
        var mounting = camel.Require<CustomizacoesCamelo>();
        Assert.Equal(ArmouredCamel.WeaponSlot, mounting.slotArma!.Name);
        Assert.True(mounting.slotArma.IsWithin(camel));
        // The mounting must hold the very renderer on the model, not another one like it.
        Assert.Same(camel.Require(ArmouredCamel.Renderer).Require<MeshRenderer>(), mounting.meshCamelo);
        Assert.Equal(CodigoDicas.DI010, camel.Require("Dica").Require<Dicas>().codigo);
        Assert.Null(ArmouredCamel.Showroom().Find("Dica"));

        var clips = camel.Require<ClipPlayer>().Clips;
        Assert.Equal([ArmouredCamel.Gallop, ArmouredCamel.Jump, ArmouredCamel.SecondJump], clips.Select(static c => c.Name));
        // A track finds its bone by name, so a renamed bone shows up here as a null descendant.
        Assert.All(clips.SelectMany(static c => c.Tracks), t => Assert.NotNull(camel.Descendant(t.Bone)));

        // Called for its effect on the camel; the returned player is not needed. The bounds and
        // positions below are right only after this call.
        Placed(camel);
        var drawn = MeshRenderer.BoundsOf(camel.Require(ArmouredCamel.Renderer));
        // The lowest drawn point may sink 3 cm into the ground or float 4 cm above it.
        Assert.InRange(drawn.Min.Y, -0.03f, 0.04f);
        // The capsule runs from x = 0.16 - 0.6 = -0.44 to 0.16 + 0.6 = 0.76, and the drawn camel
        // must stick out at both ends.
        Assert.True(drawn.Min.X < CapsuleX - CapsuleRadius && drawn.Max.X > CapsuleX + CapsuleRadius, $"the camel runs from x = {drawn.Min.X} to {drawn.Max.X}");
        // With a capsule 2.6 high, the top of the model must lie between 2.47 and 3.25.
        Assert.InRange(drawn.Max.Y, CapsuleHeight * 0.95f, CapsuleHeight * 1.25f);
        // It faces the run: its head is ahead of its tail.
        Assert.True(camel.Descendant("Cabeca")!.Position.X > camel.Descendant("Cauda")!.Position.X);
        // The hero's hips come down on the saddle, over the player's origin.
        Assert.InRange(camel.Descendant("Corpo")!.Position.X + (ArmouredCamel.Seat.X - ArmouredCamel.Rig.Rest("Corpo").X), -0.05f, 0.05f);
    }

    [Fact]
    public void Every_part_has_one_template_of_its_kind_and_each_armour_its_own_material()
    {
        var parts = Parts.ToList();
        // The enum's last name is left out, as it has no row. Both sides are sorted, so the order
        // of the table is free, but a missing, extra or doubled code fails.
        Assert.Equal(Enum.GetNames<CodigosPartes>().SkipLast(1).Order(), parts.Select(p => p.Row.cod).Order());
        Assert.All(parts, p => Assert.Equal(p.Row.cod, p.Template.Require<ParteCamelo>().cod));

        // Parts that are no armour give null here and are filtered out, which leaves the armours'
        // materials alone.
        var materials = parts.Select(p => p.Template.Get<ArmaduraCamelo>()?.materialDaArmadura).Where(static m => m is not null).ToList();
        Assert.Equal(13, materials.Count);
        // The same count after Distinct means that no two armours share a material.
        Assert.Equal(13, materials.Distinct().Count());
        Assert.All(materials, m => Assert.NotNull(m!.Texture));
    }

    [Fact]
    public void Each_weapon_is_drawn_and_either_fires_pooled_rounds_from_its_muzzle_or_reaches_ahead_of_the_camel()
    {
        foreach (var (row, template) in Parts.Where(static p => p.Row.cod.StartsWith("AC", StringComparison.Ordinal) && p.Row.cod != "AC000"))
        {
            var arma = template.Require<ArmaCamelo>();
            Assert.True(arma.limiteDeTiro > 0, row.cod);
            Assert.True(MeshRenderer.BoundsOf(template).Size.X > 0.5f, row.cod);
            Assert.NotNull(arma.pontaDaArma);
            if (arma.melee)
            {
                // Its blow lands before the capsule meets the obstacle: from the mount, ahead of the capsule's front.
                var reach = template.Require<BoxCollider>();
                Assert.True(reach.IsTrigger, row.cod);
                // Adds up by hand what Placed does for a mounted weapon: the camel's offset from
                // the player, then the mount's offset on the camel.
                float mountX = 0.4f + ArmouredCamel.Mount.X;
                // The front edge of the trigger is its centre plus half its length, and it must
                // pass x = 0.16 + 0.6 + 1 = 1.76.
                Assert.True(mountX + reach.Center.X + reach.Size.X / 2 > CapsuleX + CapsuleRadius + 1, row.cod);
                Assert.Null(arma.projetil);
            }
            else
            {
                // Hung on the camel under the player, it aims along the line where the obstacles stand, low enough
                // to see one a metre tall.
                var camel = ArmouredCamel.Template();
                // Each gun gets a camel of its own, so no earlier gun hangs in the slot.
                camel.Descendant(ArmouredCamel.WeaponSlot)!.AddChild(template);
                Placed(camel);
                Assert.InRange(arma.pontaDaArma.Position.Z, -0.1f, 0.1f);
                Assert.InRange(arma.pontaDaArma.Position.Y, 0.5f, 0.95f);
                Assert.True(arma.pontaDaArma.Position.X > CapsuleX + CapsuleRadius, row.cod);

                var round = arma.projetil!.Require<Projetil>();
                Assert.NotNull(round.particulasHit);
                // The hit particles must belong to the round's own tree.
                Assert.True(round.particulasHit.Owner.IsWithin(arma.projetil), row.cod);
                Assert.True(arma.tempoParaCarregar > 0 && arma.intervaloEntreTiros > 0, row.cod);
                // The muzzle flash is optional: a gun without one passes, and one that has it must
                // start with it switched off.
                Assert.False(arma.muzzleFlash?.ActiveSelf ?? false, row.cod);
            }
        }

        var cubic = CamelWeapons.CubicMinigun();
        // One missing link in this chain, be it the component, the barrels or their clip player,
        // makes the whole expression null.
        Assert.NotNull(cubic.Get<Minigun>()?.canos?.Get<ClipPlayer>());
        Assert.NotNull(cubic.Require<ArmaCamelo>().projetil?.Get<Projetil>());
    }

    [Fact]
    public void A_part_of_a_higher_level_is_worth_at_least_as_much_as_those_below_it()
    {
        // Sorted by level and then by value. OfType keeps this order, so each list below runs from
        // the lowest part of its kind to the highest.
        var parts = Parts.OrderBy(static p => p.Row.nivel).ThenBy(static p => p.Row.valor).Select(static p => p.Template.Require<ParteCamelo>()).ToList();

        // A gun's worth: the damage that it deals over a whole magazine and its reload.
        static float Worth(ArmaCamelo a) => a.limiteDeTiro * a.projetil!.Require<Projetil>().dano / (a.tempoParaCarregar + a.limiteDeTiro * a.intervaloEntreTiros);
        // For example, 10 rounds of damage 2, fired 0.5 apart with a reload of 5, are worth 10 * 2
        // / (5 + 10 * 0.5) = 2.
        var guns = parts.OfType<ArmaCamelo>().Where(static a => !a.melee && a.projetil is not null).Select(Worth).ToList();
        var melee = parts.OfType<ArmaCamelo>().Where(static a => a.melee).Select(static a => (float)a.limiteDeTiro).ToList();
        var armours = parts.OfType<ArmaduraCamelo>().Select(static a => (float)a.resistencia).ToList();
        // A shorter time is better, so it is negated to rise with worth: 30 and then 20 become -30
        // and -20.
        var regeneration = parts.OfType<EspecialCamelo>().Select(static e => e.classeEspecial).OfType<ArmaduraRegenerativa>().Select(static r => -r.tempoParaRegenerar).ToList();

        Assert.Equal(6, guns.Count);
        Assert.Equal(4, melee.Count);
        Assert.Equal(3, regeneration.Count);
        // A list that equals its own sorted copy never falls; equal neighbours are allowed.
        foreach (var worths in (List<float>[])[guns, melee, armours, regeneration]) Assert.Equal(worths.Order(), worths);
    }

    [Fact]
    public void The_specials_are_seen_and_carry_what_does_their_work()
    {
        // ToDictionary builds each template once and throws on a repeated code.
        var specials = Parts.Where(static p => p.Row.cod.StartsWith("EC", StringComparison.Ordinal)).ToDictionary(static p => p.Row.cod, static p => p.Template);

        Assert.Null(specials["EC000"].Require<EspecialCamelo>().classeEspecial);
        Assert.IsType<TransporteAtraiMoedas>(specials["EC001"].Require<EspecialCamelo>().classeEspecial);
        foreach (string code in (string[])["EC002", "EC003", "EC004"])
        {
            // IsType accepts the exact class only, not one derived from it.
            var regenerative = Assert.IsType<ArmaduraRegenerativa>(specials[code].Require<EspecialCamelo>().classeEspecial);
            Assert.True(regenerative.particulas!.IsWithin(specials[code]));
            Assert.False(regenerative.particulas.ActiveSelf);
        }
        // EC000 carries no special, so it alone need not be visible.
        Assert.All(specials.Where(static s => s.Key != "EC000"), s => Assert.True(MeshRenderer.BoundsOf(s.Value).Size.Length() > 0.2f, s.Key));

    }
}
