/*
 * Builds one sheet straight from interface code, with no garage or match entered, and takes a
 * single picture of it.
 */
namespace Tarvolt.Playtest;

/// <summary>The guide and the bosses side by side, with the bosses' avatars.</summary>
sealed class CharacterShots : ShotScript
{
    static readonly string[] Bosses = ["Boss_Dusty", "Boss_Glitch", "Boss_Nimbus", "Boss_Sundae"];

    public override string Name => "characters";

    public override void Run(ShotSession game)
    {
        using (Construction.Begin())
        {
            var avatars = Ui.Grid(2, 128, 128, [.. Bosses.Select(boss => Ui.Icon(boss + "_Avatar"))]);
            var portraits = Bosses.Prepend("Guide").Select(name => Ui.Icon(name));
            // Five portraits and the avatars' own block make six items, two even rows of three.
            Ui.Screen("Sheet", 0, Ui.Backdrop(), Ui.Grid(3, 410, 348, [.. portraits, Ui.Box(0, 0, avatars)]));
        }

        game.Frames(2);
        game.Shoot("cast");
    }
}
