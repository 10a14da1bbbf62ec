/*
 * Finds the concrete subclasses of ShotScript by reflection and compares their sorted names with
 * those in ShotScripts.All, so a script that is left out or listed twice fails the test.
 */
namespace Tarvolt.Game.Tests;

public sealed class ShotScriptsTests
{
    [Fact]
    public void Every_shot_script_is_listed()
    {
        var written = typeof(ShotScript).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotScript)) && !type.IsAbstract).Select(type => type.Name).Order();
        Assert.Equal(written, ShotScripts.All().Select(script => script.GetType().Name).Order());
    }
}
