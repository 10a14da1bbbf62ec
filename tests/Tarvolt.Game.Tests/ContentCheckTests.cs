/*
 * Tests the content checker from both sides: the shipped content must give no problems, and a
 * planted mistake must give the message that describes it. Table mistakes are written through
 * TableFiles before the checker runs. Unset fields and failing recipes are tried on a small
 * catalog of their own, with Gauge as the component whose required fields are left empty.
 */
namespace Tarvolt.Game.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_broken_references()
    {
        using var game = TestGame.Empty();
        List<string> problems = [.. ContentCheck.Tables(), .. ContentCheck.Catalogue(), .. ContentCheck.NamedAssets()];
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row names a table, a key and a column, the cell to plant there, and a text that must
    /// occur somewhere in at least one problem. Other problems may be reported beside it, as the
    /// rest of the message and the list are not compared.
    /// </summary>
    [Theory]
    [InlineData("ConfigCarStats", 1000, "maxHP", "1.0", "the override is not used: it has 1 cell that cannot be read (the first is \"1.0\" for maxHP in row 1)")]
    [InlineData("ConfigName", 3, "name", "Cut\n", "a blank line ends the table")]
    [InlineData("ConfigCar", 1000, "defaultCarDecal", "11801", "ConfigCar 1000: default part 11801")]
    [InlineData("ConfigStoryNode", 111, "Bots", "101;999", "ConfigStoryNode 111: there is no opponent 999")]
    [InlineData("ConfigAIBot", 101, "ItemPack", "2005_1;2006_1;2010_1", "there is no weapon 2010")]
    [InlineData("ConfigQuest", 1, "questReward", "203_1", "a quest cannot pay")]
    [InlineData("ConfigCar", 1000, "carIcon", "Typo", "there is no sprite Cars/Typo")]
    [InlineData("ConfigCar", 1000, "carIcon", "Car_Skitter", "2 items share Car_Skitter")]
    [InlineData("ConfigCarWheel", 3000, "wheelGarage", "Typo", "there is no Template Prefabs/Wheels/Typo")]
    public void A_planted_mistake_in_a_table_is_found(string table, int key, string column, string cell, string expected)
    {
        using var game = TestGame.Empty();
        TableFiles.Change(table, key, column, cell);
        Assert.Contains(ContentCheck.Tables().Concat(ContentCheck.NamedAssets()), problem => problem.Contains(expected));
        // Takes whatever errors the bad cell made the game log, since disposing the game with
        // errors left over fails the test.
        game.TakeErrors();
    }

    [Fact]
    public void Unset_fields_and_recipes_that_fail_are_found_without_running_a_hook()
    {
        var catalog = new Catalog();
        catalog.AddTemplate("Gauge", () => new GameObject("Gauge").Add<Gauge>(gauge => gauge.marks = [null!]).GameObject);
        catalog.AddTemplate("Broken", () => Assets.Require<Template>("Nowhere").Instantiate());
        catalog.AddScene("Room", () => new GameObject("Wall").Add<Gauge>());
        using var host = new EngineHost(new EngineSetup { Catalog = catalog });

        // The number and the order of the problems are fixed: two gaps in the Gauge template, the
        // recipe that throws, then the scene. The field lamp is unset too, but it is declared
        // nullable and must not be reported.
        Assert.Collection(ContentCheck.Catalogue(),
            problem => Assert.Equal("Gauge: Gauge Gauge.needle is not set", problem),
            problem => Assert.Equal("Gauge: Gauge Gauge.marks[0] is not set", problem),
            problem => Assert.Matches("^Broken: .*Nowhere", problem),
            problem => Assert.Equal("Scenes/Room: Wall Gauge.needle is not set", problem));
        // The objects that the check built from the recipes must not be left in the scene.
        Assert.Empty(Scenes.Roots);
    }

    public sealed class Gauge : Component
    {
        public Transform needle = null!;
        public Transform? lamp;
        public List<Transform> marks = [];

        /// <summary>
        /// Throws so that a check which ran the hook could not go unnoticed.
        /// </summary>
        protected override void OnCreate() => throw new InvalidOperationException("A hook ran.");
    }
}
