/*
 * Checks what the player is told of a lost tower: during a called wave one test sells a gun, sets
 * off a mine and destroys another gun, and only the last may bring up a message and a "Wreck"
 * object.
 */
namespace TowerDefense.Tests;

public sealed class WreckTests
{
    private static bool Says(string text) => Scenes.FindAll<Label>().Exists(label => label.IsLive && label.Text == text);

    private static List<SceneObject> Marks => [.. Scenes.Roots.Where(root => root.Name == "Wreck" && root.ActiveInScene)];

    [Fact]
    public void A_tower_that_creeps_destroy_is_named_in_a_message_line_and_its_pad_is_marked_for_a_while()
    {
        using var battle = TestBattle.Start(Campaign.Levels[26]);
        var pads = battle.Level.Map.Grid.All(Tile.Pad).ToList();
        var gun = battle.Build(TowerKind.Gun, pads[0]);
        var sold = battle.Build(TowerKind.Gun, pads[1]);
        var mine = battle.Build(TowerKind.Mine, pads[2]);
        battle.CallWave();

        // A sale and a mine that goes off are the player's own doing.
        sold.UnBuild();
        mine.Destroyed();
        // Checked before the gun falls, so that the single mark found later can only be the gun's.
        battle.Run(2);
        Assert.Empty(Marks);
        gun.Destroyed();
        battle.Run(0.5f);

        Assert.True(Says(Wrecks.Told(TowerKind.Gun)));
        Assert.Equal("Your Gun Tower was destroyed", Wrecks.Told(TowerKind.Gun));
        var mark = Assert.Single(Marks);
        var (pad, at) = (battle.Centre(pads[0]), mark.Transform.Position);
        // Only X and Z are compared, so the mark's height does not matter.
        Assert.True(MathF.Abs(pad.X - at.X) + MathF.Abs(pad.Z - at.Z) < 0.01f, $"The mark stands at {at}, its pad at {pad}.");

        // With the half second already run, the mark is now older than Wrecks.Seconds.
        battle.Run(Wrecks.Seconds);
        Assert.Empty(Marks);
    }
}
