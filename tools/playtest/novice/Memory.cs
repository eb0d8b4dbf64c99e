namespace TowerDefense.Playtest;

/// <summary>
/// What a player who goes by sight carries from one battle to the next: the answer that each card named for a creep, the
/// creeps that it has seen, the families that it has built, and what got through when it last lost the level that it plays.
/// A creep's card is known by its name or its picture, as a person knows it.
/// </summary>
internal sealed class Memory(Random random)
{
    /// <summary>The level card shows this many of a level's creeps.</summary>
    private const int SwarmShown = 9;

    private readonly Dictionary<CreepKind, TowerKind> answers = [];
    private readonly HashSet<TowerKind> introduced = [];
    private readonly Dictionary<TowerKind, float> liking = [];

    private readonly HashSet<CreepKind> seen = [];

    // What the loss panel and the next try's card named as getting through, the worst first, and the level that it was lost on.
    private List<CreepKind> through = [];
    private string lostOn = "";

    /// <summary>How many towers of each family it has built.</summary>
    public Dictionary<TowerKind, int> Families { get; } = [];

    /// <summary>A battle begins: what it saw and was shown in the last one is past, and what got through counts only on a try of the same level.</summary>
    public void Begin(Level level)
    {
        seen.Clear();
        introduced.Clear();
        if (lostOn != level.Name)
        {
            through = [];
        }
    }

    /// <summary>What the loss panel shows: the creeps that got through, the worst first, and the towers shown as their answers, in the same order.</summary>
    public void GotThrough(Level level, List<CreepKind> named, List<TowerKind> answered)
    {
        (through, lostOn) = (named, level.Name);
        foreach (var (kind, answer) in named.Zip(answered))
        {
            answers[kind] = answer;
        }
    }

    /// <summary>A copy for a first try of a battle that is never to count: what it learns there, the original never learns.</summary>
    public Memory Copy(Random other)
    {
        var copy = new Memory(other);
        foreach (var (kind, answer) in answers)
        {
            copy.answers[kind] = answer;
        }

        foreach (var (kind, taste) in liking)
        {
            copy.liking[kind] = taste;
        }

        foreach (var (kind, count) in Families)
        {
            copy.Families[kind] = count;
        }

        return copy;
    }

    public void See(CreepKind kind) => seen.Add(kind);

    public void Built(TowerKind kind) => Families[kind] = Families.GetValueOrDefault(kind) + 1;

    /// <summary>Takes in a row of cards: a creep's answer, an armour's answer, a new tower to try.</summary>
    public void Read(IEnumerable<Lesson> cards, Level level)
    {
        foreach (var card in cards)
        {
            if (card.Answer is { } answer && CreepNamed(card.Title) is { } kind)
            {
                answers[kind] = answer;
                if (card.Badge == "GOT THROUGH" && !through.Contains(kind))
                {
                    through.Insert(0, kind);
                }
            }
            else if (card.Examples.Count > 0
                && level.Towers.Where(tower => ReferenceEquals(TowerModels.Icon(tower), card.Picture)).Select(tower => (TowerKind?)tower).FirstOrDefault() is { } shown)
            {
                foreach (var wearer in card.Examples)
                {
                    answers.TryAdd(wearer, shown);
                }
            }
            else if (card.IsNews && Enum.GetValues<TowerKind>().Where(tower => Lessons.TitleOf(tower) == card.Title).ToList() is [var fresh])
            {
                introduced.Add(fresh);
            }
        }
    }

    /// <summary>How much it wants of each family on the menu: one share for each creep on the level card or in sight that a card
    /// has answered with it, the plain gun for the others, something that shoots at the sky for flyers, and a try of a new tower.</summary>
    public Dictionary<TowerKind, float> Wanted(Level level, List<UnitTower> fighters)
    {
        var menu = fighters.Select(Towers.KindOf).ToList();
        var plain = menu.Contains(TowerKind.Gun) ? TowerKind.Gun : Towers.KindOf(fighters.MinBy(tower => tower.GetBaseStats().cost[0])!);
        var wanted = new Dictionary<TowerKind, float>();
        void Want(TowerKind kind, float share) => wanted[kind] = wanted.GetValueOrDefault(kind) + share * Liking(kind);
        var coming = level.Swarm.TakeLast(SwarmShown).Union(seen).ToList();
        TowerKind AnswerTo(CreepKind kind) => answers.TryGetValue(kind, out var answer) && menu.Contains(answer) ? answer : plain;
        foreach (var kind in coming)
        {
            Want(AnswerTo(kind), 1);
        }

        // What got through last time weighs more, the worst most.
        foreach (var (kind, place) in through.Select((kind, place) => (kind, place)))
        {
            Want(AnswerTo(kind), place == 0 ? 2 : 1);
        }

        var skyward = fighters.Where(tower => tower.targetMode != _TargetMode.Ground).Select(Towers.KindOf).ToList();
        if (coming.Exists(kind => Creeps.Template(kind).flying) && !wanted.Keys.Any(skyward.Contains) && skyward.Count > 0)
        {
            Want(skyward.Contains(plain) ? plain : skyward[0], 0.5f);
        }

        foreach (var fresh in introduced.Where(menu.Contains))
        {
            Want(fresh, 0.5f);
        }

        if (wanted.Count == 0)
        {
            Want(plain, 1);
        }

        return wanted;
    }

    private static CreepKind? CreepNamed(string title) =>
        Enum.GetValues<CreepKind>().Where(kind => Sightings.NameOf(kind) is var name && (title == name || title == "Elite " + name || title == Creeps.Template(kind).unitName))
            .Select(kind => (CreepKind?)kind).FirstOrDefault();

    // People take to some towers more than to others.
    private float Liking(TowerKind kind) => liking.TryGetValue(kind, out var taste) ? taste : liking[kind] = 0.8f + 0.4f * (float)random.NextDouble();
}
