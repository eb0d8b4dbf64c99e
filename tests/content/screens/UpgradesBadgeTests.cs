/*
 * Loads the start screen, follows the badge's picture through more than one round of its four
 * sprites, then clicks it and expects the shop.
 */
namespace TowerDefense.Tests;

public sealed class UpgradesBadgeTests
{
    [Fact]
    public void The_Upgrades_badge_turns_through_its_towers_every_one_of_them_at_hand_from_the_first_frame()
    {
        using var run = new TestRun();
        run.Host.Load(ScreenNames.Start);
        var cycle = Scenes.Find<ChangSprite>()!;
        var face = cycle.UpgradeBtn.Face!;
        Assert.Equal(4, cycle.ListSprite.Distinct().Count());

        // The renderer paints, with a screen's first picture, what its widgets hold; what they show later it paints only then.
        var held = Scenes.FindAll<Image>().Where(image => image.IsLive && cycle.ListSprite.Contains(image.Sprite)).ToList();
        Assert.Equal(cycle.ListSprite.ToHashSet(), held.Select(image => image.Sprite!).ToHashSet());
        // The other sprites are held by live images with an alpha of zero, so only the face is
        // seen.
        Assert.Equal([face], held.Where(image => image.Color.A > 0));

        var shown = new List<Sprite?> { face.Sprite };
        // This half turn moves the samples to the middle of a picture's time: about 2.25 s, 3.75 s
        // and so on, clear of the changes at multiples of 1.5 s.
        run.Host.Run(0.75f);
        for (var turn = 0; turn < 5; turn++)
        {
            run.Host.Run(1.5f);
            shown.Add(face.Sprite);
        }

        Assert.Equal([.. new[] { 0, 1, 2, 3, 0, 1 }.Select(index => cycle.ListSprite[index])], shown);

        run.Host.Click(face.Owner.Rect.ScreenArea.Centre);
        run.Settle();
        Assert.Equal(ScreenNames.Shop, run.Screen);
    }
}
