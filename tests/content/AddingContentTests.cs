using static TowerDefense.Content.CreepKind;
using static TowerDefense.Content.Formations;

namespace TowerDefense.Tests;

/// <summary>The slips of someone who adds a tower, a creep or a level, and the words that then say what to mend.</summary>
public sealed class AddingContentTests
{
    private static readonly Dictionary<string, (Func<string?> Make, string Words)> Slips = new()
    {
        ["two rows of the balance swapped"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 4, 3, 5], number => number, levels: 5)),
            "campaign/Balance.cs has the row for level 4 where the row for level 3 belongs: put the rows in the order of their levels."),
        ["a row of the balance twice"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 3, 3, 4], number => number, levels: 5)),
            "campaign/Balance.cs has two rows for level 3: keep one of them."),
        ["a row of the balance missing"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 4, 5], number => number, levels: 5)),
            "campaign/Balance.cs has no row for level 3: add one that begins with 3, after the row for level 2."),
        ["a row of the balance past the last level"] = (
            () => Refusal(() => RowsByLevel.Read("campaign/Balance.cs", [1, 2, 3, 4, 5, 6], number => number, levels: 5)),
            "campaign/Balance.cs has a row for level 6, but the levels run from 1 to 5: give it the number of its level, or remove it."),
        ["a level written but not listed"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.Where(level => level.Number != 26)])),
            "No level 26 is listed: write it as Battle(26, ...) in campaign/levels, and list the function that makes it in Levels of campaign/Campaign.cs."),
        ["a level's number skipped"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.Select(level => level.Number == 26 ? level with { Name = LevelName.Of(27) } : level)])),
            "\"High Road, Low Road\" and \"Scorpion Wash\" are both level 27, and none is level 26: give each Battle(...) in campaign/levels the number of its own place."),
        ["two levels listed the wrong way round"] = (
            () => Refusal(() => Campaign.Checked([.. Campaign.Levels.OrderBy(level => level.Number == 27 ? 25.5f : level.Number)])),
            "Level 27 is listed where level 26 belongs: in Levels of campaign/Campaign.cs, and in each function of campaign/levels, list the levels in the order of their numbers."),
        ["flyers on a level where nothing reaches the sky"] = (
            () => ContentChecks.Flyers(Campaign.Levels[1] with { Towers = [TowerKind.Slow], Waves = [March(Crawler, 4), AirRaid(3)] }),
            "Level 02 sends Wasp, which fly, but no tower on its menu reaches the sky: offer one of Gun, Laser, Lighting from this level on in Arrivals of "
            + "campaign/Campaign.cs, and leave it out of the level's Without(...) in campaign/levels; or send the level no flyers."),
        ["an icon drawn the same as another's"] = (
            () => ContentChecks.Twin([("Beetle", [1, 2, 3]), ("Wasp", [1, 2, 4]), ("Burrower", [1, 2, 3])]),
            "The icon of Burrower is the same picture as that of Beetle: an icon is drawn from the model, so draw Burrower a model of its own under models, "
            + "and name it in TowerModels.cs, CreepModels.cs or WeaponModels.cs there."),
        ["three new creeps on one level"] = (
            () => string.Join('\n', ContentChecks.Crowded([Campaign.Levels[0], Campaign.Levels[1] with { Towers = [TowerKind.Gun], Waves = [March(Beetle, 2), March(Leech, 2), March(Mantis, 2)] }])),
            "Level 02 brings 3 new things, Beetle, Leech, Mantis, but a level has room to present 2: send a new creep first on a later level in campaign/levels, "
            + "or bring a new tower on another level in Arrivals of campaign/Campaign.cs."),
    };

    public static TheoryData<string> Names => [.. Slips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_slip_in_adding_content_is_told_with_the_file_to_change_and_what_to_write_there(string slip)
    {
        using var host = new HeadlessHost(KorvathGame.CreateManifest());
        var (make, words) = Slips[slip];

        Assert.Equal(words, make());
    }

    private static string? Refusal(Action read)
    {
        try
        {
            read();
            return null;
        }
        catch (InvalidOperationException refused)
        {
            return refused.Message;
        }
    }
}
