namespace TowerDefense.Content;

/// <summary>The panels that lie over a battle: pause, victory, loss, and the endless level's result.</summary>
public static class EndScreens
{
    private const float Width = 600;
    private const float Inner = Width - 56;

    // The reactor's blast is seen whole before the loss panel and its veil come over it.
    private const float BlastSeconds = 1.5f;

    public static void Build(Level level)
    {
        var canvas = Kit.Canvas("End screens", Screens.EndScreenDepth);
        var control = canvas.Add<MyCanvasControl>();
        control.PanelDark = canvas.SoftVeil();
        control.PauseCanvas = Pause(canvas, control, level);
        control.VicCanvas = Victory(canvas, control, level);
        control.LoseCanvas = Loss(canvas, control, level);
        control.EndLessCanvas = Endless(canvas, control, level);
    }

    private static SceneObject Pause(SceneObject canvas, MyCanvasControl control, Level level)
    {
        var dialog = canvas.Dialog("Paused", 500, 456).With(new GrowIn { Seconds = 0.22f });
        dialog.Label(level.Title(), 19, Palette.MutedText).At(Anchor.Top, 0, -84, 444, 30);
        var volumes = dialog.Well("Volumes").At(Anchor.Top, 0, -124, 444, 136).AsColumn(spacing: 4);
        AddVolume(volumes, "Music", Icons.Music, AudioManager.GetMusicVolume, AudioManager.SetMusicVolume);
        AddVolume(volumes, "Sounds", Icons.Sound, AudioManager.GetSFXVolume, AudioManager.SetSFXVolume);
        dialog.Button("Resume", control.OnResume, Weight.Primary, Icons.Play, size: 28).At(Anchor.Bottom, 0, 102, 444, 72);
        dialog.Button("Restart", control.OnRestartFc, icon: Icons.Restart).At(Anchor.BottomLeft, 28, 28, 215, 60);
        dialog.Button("Menu", control.GotoMenu, icon: Icons.Home).At(Anchor.BottomRight, -28, 28, 215, 60);
        return dialog;
    }

    private static void AddVolume(SceneObject column, string caption, Sprite icon, Func<float> volume, Action<float> change)
    {
        const float steps = 20;
        var row = column.Box(caption).Sized(408, Kit.FingerSize + 4);
        row.Icon(icon, Palette.MutedText).At(Anchor.Left, 0, 0, 28, 28);
        row.Heading(caption, 19, align: Anchor.Left).At(Anchor.Left, 40, 0, 84, 30);
        var slider = row.Slider(caption).Inset(124, 0, 0, 0);

        // Heard at every step, and written to disk once, when the slider is let go.
        slider.Moved += () => Application.Stores.Preferences.Later(() => change(MathF.Round(slider.Value * steps) / steps));
        slider.Released += Application.Stores.Preferences.WriteOwed;
        row.Add(new WhenShown(() => slider.Value = volume()));
    }

    private static SceneObject Victory(SceneObject canvas, MyCanvasControl control, Level level)
    {
        var (root, panel, crest) = Result(canvas, level.Number == Campaign.Length ? "Korvath is safe!" : "Victory!", Palette.Gold, level);
        control.StarList = StarRow.Build(crest, 112, fanfare: true).Images;
        var sparks = root.Transform.Child("Light")!.Owner.Fountain(MenuArt.Spark, burst: 60, speed: 640, size: (14, 34), Palette.Gold);
        (sparks.PlaysWhenEnabled, sparks.Delay) = (true, 0.45f);

        var spoils = Spoils(panel);
        var life = Figure(spoils, Icons.Life, "Life kept", Palette.Text);
        life.Owner.Add(new WhenShown(() => life.Text = $"{GameControl.GetPlayerLife().Text()}/{level.Life.Text()}"));
        control.RewardText = Figure(spoils, Icons.Coin, "Coins", Palette.Gold);
        Figure(spoils, MenuArt.Spins, "Spins", Palette.Energy).Text = "+" + MyCanvasControl.SpinsPerVictory.Text();
        var next = panel.Button("Next", control.NextLvFc, Weight.Primary, Icons.Play, size: 30).At(Anchor.Bottom, 0, 102, Inner, 74);
        if (NewsOfNext(level) is { } news)
        {
            Announce(next.Owner, news);
        }

        var ways = Ways(panel, control);
        ways.Button("Restart", control.OnEndGameRestart, icon: Icons.Restart, size: 21).Sized(172, 60);
        if (level.Number is > 0 and < Campaign.Length)
        {
            AddShopNudge(root, ways.Transform.Child("Upgrades")!.Owner.Highlight(color: Palette.Gold, name: "Shop glow"), Campaign.Levels[level.Number]);
        }

        return root;
    }

    /// <summary>A glow on the Upgrades button, a hand at it, and a slip below the panel with the reason, all hidden until wanted.</summary>
    /// <param name="halo">On the Upgrades button, which stands in the middle of the panel's lowest row.</param>
    private static void AddShopNudge(SceneObject root, Image halo, Level next)
    {
        var slip = root.Picture(Skins.Plate, Palette.Ink.Faded(0.86f), "Shop reason").At(Anchor.Bottom, 0, -64, Inner, 56).Owner;
        slip.Icon(Icons.Upgrade, Palette.Gold).At(Anchor.Left, 14, 0, 30, 30);
        var line = slip.Label("", 17, Palette.Text, Anchor.Left, "Reason").Inset(56, 4, 14, 4);

        // Its finger on the button's lower right, clear of the caption, and its wrist above the slip.
        var bob = root.Box("Pointer").At(Anchor.Bottom, 58, 42, 0, 0);
        var hand = bob.Icon(Guide.Hand, name: "Hand").Sized(46, 46);
        hand.Owner.Rect.Pivot = Guide.Fingertip;
        hand.Owner.Transform.LocalRotation = Rotations.Euler(0, 0, 20);
        bob.Add(new ShopNudge { Next = next, Halo = halo, Hand = hand, Slip = slip, Line = line });
    }

    /// <summary>What the next level brings first, unless the player has it already: that level was open before this battle.</summary>
    private static Lesson? NewsOfNext(Level level) =>
        level.Number is > 0 and < Campaign.Length && Campaign.Levels[level.Number] is var next && !LevelProgress.IsUnlocked(next.Name)
            ? Lessons.For(next).Find(lesson => lesson.IsNews)
            : null;

    /// <summary>A glimpse of what the next level brings.</summary>
    private static void Announce(SceneObject button, Lesson news)
    {
        button.Caption().Inset(56, 3, 192, 0);
        var slip = button.Picture(Skins.Plate, Palette.Ink.Faded(0.72f), "Coming").At(Anchor.Right, -8, 1.5f, 184, 56).Owner;
        slip.Icon(news.Picture).At(Anchor.Left, 5, 0, 50, 50);
        slip.Heading(news.Badge, 12, Palette.Gold, Anchor.Left).At(Anchor.Right, -6, 13, 118, 16);
        slip.Heading(news.Title, 17, align: Anchor.Left).At(Anchor.Right, -6, -8, 118, 24);
    }

    private static SceneObject Loss(SceneObject canvas, MyCanvasControl control, Level level)
    {
        var (root, panel, crest) = Result(canvas, "Reactor lost", Palette.Bad, level);
        root.Add(new AfterTheBlast { Panel = root.Require<GrowIn>(), Veil = control.PanelDark.Require<FadeIn>(), Seconds = BlastSeconds });
        var breaches = canvas.Add(new Breaches { Level = level.Name });
        var guess = level.Waves.LastOrDefault()?.Squads.Max(squad => squad.Kind) ?? CreepKind.Crawler;
        var poster = crest.Icon(CreepModels.Poster(guess)).At(Anchor.Centre, 0, 36, 190, 190);

        // What got through, a line for each kind with its picture and the lives that it took, and under them what answers the worst.
        var well = panel.Well("Spoils").At(Anchor.Top, 0, -170, Inner, 94);
        var list = well.Box("Breach").Inset(16, AnswerHeight + 4, 16, 4).AsColumn(0, align: Anchor.Top);
        var rows = Enumerable.Range(0, ListedKinds).Select(_ => BreachRow(list)).ToList();
        var cost = list.Label("", 17, Palette.Bad, Anchor.Left, "Lives each").Sized(Inner - 32, CostHeight);
        var line = well.Box("Answer").At(Anchor.Bottom, 0, 4, Inner - 32, AnswerHeight);
        var answer = line.Label("", 19, Palette.Good, name: "Answer line").At(Anchor.Centre, 0, 0, Inner - 32, AnswerHeight);
        var sign = line.Icon(null, name: "Answer icon").At(Anchor.Centre, 0, 0, 38, 38);
        sign.Enabled = false;
        void Fill()
        {
            var through = breaches.Through;
            foreach (var (index, row) in rows.Index())
            {
                row.Show(index < through.Count ? Listed(through, index) : null);
            }

            // Where a kind takes more than one life each, the lives do not add up to the creeps: say why.
            cost.Text = through.Find(breach => Creeps.Template(breach.Kind).lifeCost > 1) is { } dear
                ? $"Each {Sightings.NameOf(dear.Kind)} that gets through costs {Creeps.Template(dear.Kind).lifeCost.Text()} lives."
                : "";
            cost.Owner.Active = cost.Text != "";

            // The panel grows down for the lines that it lists, and keeps its top where the other results have theirs.
            var height = MathF.Max(94, 8 + AnswerHeight + RowHeight * Math.Clamp(through.Count, 1, ListedKinds) + (cost.Owner.Active ? CostHeight : 0));
            well.At(Anchor.Top, 0, -170, Inner, height);
            root.At(Anchor.Centre, 0, ResultY - (height - 94) / 2, Width, ResultHeight + height - 94);
            if (through.Count == 0)
            {
                rows[0].Show((null, "The swarm broke through.", ""));
                answer.Text = "Try other towers in other places, or spend your coins on upgrades that last.";
                return;
            }

            poster.Sprite = CreepModels.Poster(through[0].Kind);
            answer.Text = Sightings.AnswerLineTo(through[0].Kind, level.Towers) ?? "Spend your coins on upgrades that last, and try again.";

            // The answer's icon stands before the line, and the two together keep to the middle.
            if (Sightings.AnswerTo(through[0].Kind, level.Towers) is { } tower)
            {
                const float room = Inner - 32 - 44;
                var width = MathF.Min(answer.Measure(room).X, room);
                (sign.Sprite, sign.Enabled) = (TowerModels.Icon(tower), true);
                answer.At(Anchor.Centre, 22, 0, room, AnswerHeight);
                sign.At(Anchor.Centre, 22 - width / 2 - 24, 0, 38, 38);
            }
        }

        root.Add(new WhenShown(Fill));
        breaches.Arrived += () =>
        {
            if (root.Active)
            {
                Fill();
            }
        };
        AddRetry(panel, control);
        return root;
    }

    // The loss panel lists this many kinds, the last of them standing for all the rest where there are more.
    private const int ListedKinds = 3;

    // The loss panel's lines: a listed kind, the price of a dear one, and the answer to the worst.
    private const float RowHeight = 26;
    private const float CostHeight = 22;
    private const float AnswerHeight = 46;

    // Where the results stand, and how tall they are.
    private const float ResultY = -48;
    private const float ResultHeight = 460;

    /// <summary>The picture, the words and the lives of a listed kind; or, on the last line, of all those that the list has no room for.</summary>
    private static (Sprite? Picture, string Told, string Lives) Listed(List<Breach> through, int index)
    {
        static string Lives(int lives) => lives == 1 ? "1 life" : $"{lives.Text()} lives";
        if (index == ListedKinds - 1 && through.Count > ListedKinds)
        {
            var rest = through.Skip(index).ToList();
            return (null, $"{rest.Sum(breach => breach.Count).Text()} others got through", Lives(rest.Sum(breach => breach.Lives)));
        }

        var breach = through[index];
        return (CreepModels.Icon(breach.Kind), $"{Sightings.Counted(breach.Kind, breach.Count)} got through", Lives(breach.Lives));
    }

    /// <summary>A line of the loss panel's list: a creep's picture, how many of it got through, and the lives that they took.</summary>
    private static BreachLine BreachRow(SceneObject list)
    {
        var row = list.Box("Kind").Sized(Inner - 32, RowHeight);
        var picture = row.Icon(null, name: "Kind picture").At(Anchor.Left, 0, 0, 30, 30);
        var told = row.Heading("", 20, align: Anchor.Left, name: "Told").Inset(40, 0, 110, 0);
        var lives = row.Heading("", 20, Palette.Bad, Anchor.Right, "Lives").At(Anchor.Right, 0, 0, 110, RowHeight);
        return new BreachLine(row, picture, told, lives);
    }

    private sealed record BreachLine(SceneObject Row, Image Picture, Label Told, Label Lives)
    {
        public void Show((Sprite? Picture, string Told, string Lives)? shown)
        {
            Row.Active = shown is not null;
            if (shown is { } line)
            {
                (Picture.Sprite, Picture.Enabled, Told.Text, Lives.Text) = (line.Picture, line.Picture is not null, line.Told, line.Lives);
            }
        }
    }

    private static SceneObject Endless(SceneObject canvas, MyCanvasControl control, Level level)
    {
        var (root, panel, crest) = Result(canvas, "", Palette.Accent, level);
        crest.Picture(Skins.Button(Weight.Reward, round: true)).Owner.At(Anchor.Centre, 0, 14, 124, 124).Icon(Icons.Endless).Inset(22);
        control.NowWave = panel.Caption();
        control.BestItem = crest.Tag("New best!", Palette.Good, size: 20).At(Anchor.Centre, 112, 46, 128, 36);

        var spoils = Spoils(panel);
        control.RewardTextEndless = Figure(spoils, Icons.Coin, "Coins", Palette.Gold);
        control.EndLessTxtBest = spoils.Heading("", 28).Sized(250, 60);
        AddRetry(panel, control);
        return root;
    }

    /// <summary>A panel that grows in, with a crest on its upper edge and light behind that.</summary>
    private static (SceneObject Root, SceneObject Panel, SceneObject Crest) Result(SceneObject canvas, string title, Color color, Level level)
    {
        var root = canvas.Box("Result").At(Anchor.Centre, 0, ResultY, Width, ResultHeight).With(new GrowIn { Seconds = 0.45f }).Hidden();
        var light = root.Box("Light").At(Anchor.Top, 0, 60, 100, 100);
        light.Picture(MenuArt.Glow, color.Faded(0.5f)).Sized(720, 480);
        light.Rays(color.Faded(0.55f), 680);
        var panel = root.Panel("Panel");
        panel.Heading(title, 50, color, name: "Title").At(Anchor.Top, 0, -62, Inner, 62);
        panel.Label(level.Title(), 20, Palette.MutedText).At(Anchor.Top, 0, -126, Inner, 30);
        return (root, panel, root.Box("Crest").At(Anchor.Top, 0, 54, 100, 100));
    }

    private static SceneObject Spoils(SceneObject panel) => panel.Well("Spoils").At(Anchor.Top, 0, -170, Inner, 94).AsRow(spacing: 10);

    private static Label Figure(SceneObject row, Sprite icon, string caption, Color color)
    {
        var figure = row.Box(caption).Sized(166, 70);
        figure.Icon(icon).At(Anchor.Left, 4, 0, 54, 54);
        figure.Label(caption, 16, Palette.MutedText, Anchor.Left).At(Anchor.Right, 0, -21, 98, 22);
        return figure.Heading("", 33, color, Anchor.Left).At(Anchor.Right, 0, 10, 98, 44);
    }

    private static void AddRetry(SceneObject panel, MyCanvasControl control)
    {
        panel.Button("Restart", control.OnEndGameRestart, Weight.Primary, Icons.Restart, size: 30).At(Anchor.Bottom, 0, 102, Inner, 74);
        Ways(panel, control, width: 265);
    }

    private static SceneObject Ways(SceneObject panel, MyCanvasControl control, float width = 172)
    {
        var row = panel.Box("Ways").At(Anchor.Bottom, 0, 28, Inner, 60).AsRow(spacing: 14);
        row.Button("Menu", control.OnEndGameGoMenu, icon: Icons.Home, size: 21).Sized(width, 60);
        row.Button("Upgrades", control.OnGOUpgrade, icon: Icons.Upgrade, size: 21).Sized(width, 60);
        return row;
    }
}
