namespace TowerDefense.Content;

/// <summary>What a player should know before a level's first wave.</summary>
public static class Lessons
{
    public const int MostShown = 2;

    // Each is told on the first level that it is true of.
    private static readonly (Func<Level, bool> Applies, Lesson Lesson)[] Rules =
    [
        (level => level.HasPerks, Tip(Icons.Perks, "Perks", "Cleared waves pay crystals. Spend them under Perks, at the top right.")),
        (level => level.Map.Fields.Count > 0, Tip(Icons.Grid, "Open field", "Creeps walk around whatever you build on it. Make their way long.")),
        (level => level.Map.Roads.Any(road => road.RingStart is not null),
            Tip(Icons.Restart, "Ring road", "Creeps go round until they die, and hurt the reactor on every lap.")),
        (level => level.Number == 2, Tip(PowerIcons.Of(AbilityKind.Atom), "Abilities", "In trouble? The buttons at the lower left cost energy, not gold.")),
        (level => level.Number == 4, Tip(Icons.Crosshair, "Take control", "Select a tower and press its crosshair to do the shooting yourself.")),
    ];

    /// <summary>
    /// The most pressing first: what no earlier level has shown, and then what is easily forgotten. Every warning is there, a new
    /// tower or creep and a known creep in a new shape; advice fills what room the cards leave. Where warnings are more than the
    /// cards, the row folds the last of them into one card.
    /// </summary>
    public static List<Lesson> For(Level level) => Filled(Warnings(level), Advice(level), MostShown);

    /// <summary>What a level brings that a player must know before it begins, the most pressing first.</summary>
    private static List<Lesson> Warnings(Level level)
    {
        if (level.BuildMode == _BuildMode.DragNDrop || level.EndlessWaves is not null || level.Number <= 1)
        {
            return [];
        }

        var earlier = Campaign.Levels.Take(level.Number - 1).ToList();
        // Creeps that come later are presented before their own wave.
        return
        [
            .. level.Towers.Except(earlier.SelectMany(past => past.Towers)).Select(About),
            .. Sightings.NewIn(level, 0).OrderDescending().Select(kind => About(kind, level)),
            .. ElitesIn(level, 0),
            .. Shapes.In(level).Select(change => About(change, level)),
        ];
    }

    /// <summary>What a player is best reminded of, where the cards have room.</summary>
    private static List<Lesson> Advice(Level level)
    {
        if (level.BuildMode == _BuildMode.DragNDrop)
        {
            return [Tip(TowerModels.Icon(level.Towers[0]), "Drag to build", "Take a tower from the bar on the right, and drop it on a pad.")];
        }

        if (level.EndlessWaves is not null)
        {
            return [Tip(Icons.Endless, "Hold out", "The waves never end. Build a maze: walls are cheap.")];
        }

        // The first level is taught by the pointing hand alone.
        if (level.Number <= 1)
        {
            return [];
        }

        var earlier = Campaign.Levels.Take(level.Number - 1).ToList();
        return
        [
            .. Rules.Where(rule => rule.Applies(level) && !earlier.Exists(past => rule.Applies(past))).Select(rule => rule.Lesson),
            .. Armour(level, ArmorKind.Plated, TowerKind.Laser, "Bullets bounce off. Beams melt it."),
            .. Armour(level, ArmorKind.Insulated, TowerKind.Missile, "Beams and bolts fizzle. Blasts crack it."),
        ];
    }

    /// <summary>Every warning, and advice while fewer than <paramref name="room"/> cards are taken.</summary>
    private static List<Lesson> Filled(List<Lesson> warnings, List<Lesson> advice, int room) =>
        [.. warnings, .. advice.Take(Math.Max(0, room - warnings.Count))];

    /// <summary>
    /// The level's lessons with a pointer to the shop, where there is one: before the level that first asks for upgrades it
    /// leads, and elsewhere it takes the last place.
    /// </summary>
    public static List<Lesson> WithShop(Level level, Lesson? shop) => WithShop(level, Warnings(level), shop);

    private static List<Lesson> WithShop(Level level, List<Lesson> warnings, Lesson? shop)
    {
        if (shop is null)
        {
            return Filled(warnings, Advice(level), MostShown);
        }

        var others = Filled(warnings, Advice(level), MostShown - 1);
        return level.Number == ShopLesson.FirstLevelForUpgrades ? [shop, .. others] : [.. others, shop];
    }

    /// <summary>
    /// The briefing of a try: after the level was lost, each kind that got through leads, the worst first, with its answer, in
    /// place of any other card about it. Only where the upgrades first decide does the shop still lead.
    /// </summary>
    public static List<Lesson> ForTry(Level level, Lesson? shop)
    {
        var losses = AfterLosses(level);
        var told = losses.Select(loss => loss.Picture).ToHashSet();
        return WithShop(level, [.. losses, .. Warnings(level).Where(lesson => !told.Contains(lesson.Picture))], shop);
    }

    /// <summary>The card of the creep that took the most lives when a campaign level was last lost in this run, or none.</summary>
    public static Lesson? AfterLoss(Level level) => AfterLosses(level) is [var worst, ..] ? worst : null;

    /// <summary>A card for each kind that got through when a campaign level was last lost in this run, the worst first.</summary>
    public static List<Lesson> AfterLosses(Level level) => level.Number > 0
        ?
        [
            .. Breaches.LastLossOf(level).Select(breach => new Lesson(
                CreepModels.Icon(breach.Kind),
                Sightings.NameOf(breach.Kind),
                "GOT THROUGH",
                Palette.Bad,
                $"{Sightings.Counted(breach.Kind, breach.Count)} reached the reactor last time.")
            {
                Answer = Sightings.AnswerTo(breach.Kind, level.Towers),
                Creep = breach.Kind,
                Brief = Sightings.Counted(breach.Kind, breach.Count),
            }),
        ]
        : [];

    /// <summary>
    /// The cards that stand before each later wave that brings a creep no earlier level or wave has brought, or the first elites
    /// of a kind. Where they are more than a row holds, the row folds them.
    /// </summary>
    public static IEnumerable<(int Wave, List<Lesson> Cards)> BeforeWaves(Level level) =>
        from wave in Enumerable.Range(1, Math.Max(0, level.Waves.Count - 1))
        let cards = Sightings.NewIn(level, wave).OrderDescending().Select(kind => About(kind, level)).Concat(ElitesIn(level, wave)).ToList()
        where cards.Count > 0
        select (wave, cards);

    /// <summary>Elites of a kind met for the first time, unless their kind is new as well, when its own card presents it.</summary>
    private static IEnumerable<Lesson> ElitesIn(Level level, int wave)
    {
        var fresh = Sightings.NewIn(level, wave).ToHashSet();
        return Sightings.NewElitesIn(level, wave).Where(elite => !fresh.Contains(elite.Kind)).Select(elite => AboutElite(elite.Kind, elite.Strength, level));
    }

    /// <summary>An elite, by what sets it apart from the common ones of its kind.</summary>
    private static Lesson AboutElite(CreepKind kind, float strength, Level level) =>
        new(CreepModels.EliteIcon(kind), $"Elite {Creeps.Template(kind).unitName}", "ELITE", Palette.Gold, $"Crowned, and {strength.Text(1)} times as tough as its kind.")
        {
            IsNews = true,
            Answer = Sightings.AnswerTo(kind, level.Towers),
            Creep = kind,
        };

    /// <summary>A known creep in a shape that the player has not met, with the wave that brings it so.</summary>
    private static Lesson About(Change change, Level level)
    {
        var count = change.Count.Text();
        var text = change.Shape switch
        {
            Shape.Crowd => $"{count} at once, more than ever before.",
            Shape.Column => $"{count} in a close file, not one by one.",
            Shape.OwnRoad => $"{count} take {(Shapes.SideOf(level, change.Road ?? 0) is { } side ? $"the {side}" : "one")} road alone. Guard "
                + (level.Map.Roads.Count == 2 ? "both." : "every road."),
            _ => $"{count} fly in. {OutOfReach(Shapes.NewsAnswers(level)[0])}",
        };
        return new(CreepModels.Icon(change.Kind), Sightings.PluralOf(change.Kind), $"WAVE {(change.Wave + 1).Text()}", Palette.Bad, text)
        {
            Answer = Sightings.AnswerTo(change.Kind, level.Towers),
            Creep = change.Kind,
        };
    }

    // What a tower sends at its targets, as a card says it in passing; or, of one that shoots at nothing, what it leaves to others.
    private static string OutOfReach(TowerKind tower) => tower switch
    {
        TowerKind.Missile => "Missiles cannot reach them.",
        TowerKind.Ice => "Ice shells cannot reach them.",
        _ when Towers.Template(tower).type is _TowerType.Turret or _TowerType.AOE or _TowerType.Mine => TitleOf(tower) + "s cannot reach them.",
        _ => "Save gold for them.",
    };

    private static Lesson Tip(Sprite picture, string title, string text) => new(picture, title, "TIP", Palette.Gold, text);

    /// <summary>A creep, with the best answer to it on the level's menu.</summary>
    private static Lesson About(CreepKind kind, Level level)
    {
        var creep = Creeps.Template(kind);
        var armour = (ArmorKind)creep.armorType;
        var traits = (creep.flying ? "Flies. " : "") + (armour == ArmorKind.Light ? "" : NameOf(armour) + ". ");
        return new(CreepModels.Icon(kind), creep.unitName, Creeps.IsBoss(kind) ? "BOSS" : "NEW CREEP", Palette.Bad, traits + creep.desp)
        {
            IsNews = true,
            Answer = Sightings.AnswerTo(kind, level.Towers),
            Creep = kind,
        };
    }

    /// <summary>A family is named as its build button names it.</summary>
    public static string TitleOf(TowerKind kind) => Towers.IsFamily(kind) ? $"{kind.Title()} Tower" : kind.Title();

    private static Lesson About(TowerKind kind) =>
        new(TowerModels.Icon(kind), TitleOf(kind), "NEW TOWER", Palette.Accent, Told.GetValueOrDefault(kind, Towers.Template(kind).desp)) { IsNews = true };

    // Where a card must say more than the tower's description: a tower that earns gold is built only once the first wave is called.
    private static readonly Dictionary<TowerKind, string> Told = new()
    {
        [TowerKind.Extractor] = "Pumps gold. Build it once the first wave is called: the sooner, the better.",
    };

    private static IEnumerable<Lesson> Armour(Level level, ArmorKind armour, TowerKind answer, string text)
    {
        List<CreepKind> wearers = [.. level.Swarm.Where(kind => Creeps.Template(kind).armorType == (int)armour)];
        return wearers.Count > 0 && level.Towers.Contains(answer)
            ? [new(TowerModels.Icon(answer), NameOf(armour), "ARMOUR", Palette.MutedText, text) { Examples = wearers }]
            : [];
    }

    // As the towers' descriptions call it.
    private static string NameOf(ArmorKind armour) => armour == ArmorKind.Insulated ? "Ceramic" : armour.ToString();
}
