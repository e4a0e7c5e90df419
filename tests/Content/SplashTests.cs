namespace Zorvalind.Tests.Content;

public class SplashTests
{
    // The splash and the loading moment stand the hero on a floating island: his soft shadow must find its lawn and
    // lie on it under his feet, or he seems to hover above the grass.
    [Theory]
    [InlineData(SplashScene.Name)]
    [InlineData(LoadingScene.Name)]
    public void The_jogging_hero_casts_his_shadow_on_the_island(string scene)
    {
        ProcessState.Reset();
        var folder = Directory.CreateTempSubdirectory("zorvalind-splash-");
        try
        {
            using var host = GameSetup.Create(new HeadlessPlatform(), folder.FullName, seed: 1);
            host.Enter(scene);
            for (int i = 0; i < 30; i++) host.Tick();

            var hero = Scene.Find(Tobrevalde.ObjectName)!;
            var shadow = hero.Descendant("Sombra")!;
            Assert.True(shadow.Require<MeshRenderer>().Enabled, "no ground found under the hero");
            Assert.InRange(shadow.Position.Y - hero.Position.Y, 0, 0.08f);
            Assert.InRange(Vector2.Distance(new(shadow.Position.X, shadow.Position.Z), new(hero.Position.X, hero.Position.Z)), 0, 0.05f);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
