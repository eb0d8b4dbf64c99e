namespace TowerDefense.Tests;

public sealed class UnsavedNoticeTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_notice_that_progress_cannot_be_saved_says_what_to_check_and_covers_no_logo_button_or_text(int width, int height)
    {
        var covered = new List<string>();
        foreach (var screen in (string[])[ScreenNames.Start, ScreenNames.Chooser, ScreenNames.Upgrade, "Level 02"])
        {
            var mayWrite = true;
            using var run = new TestRun(new Stores(name => new FailingShelf(new MemoryShelf(), () => mayWrite)));
            run.Host.Device.ScreenSize = new Vector2(width, height);
            new MyUserData().Change(TestRun.Reached(2));
            run.Open(screen);
            run.Host.Run(1);

            mayWrite = false;
            CoinWallet.AddCoins(10);
            run.Host.Run(1);

            var notice = Scenes.FindAll<Label>().Where(label => label.IsLive && label.Text is UnsavedNotice.Text or UnsavedNotice.Advice).ToList();
            Assert.True(notice.Count == 2, $"{screen}: the notice shows {string.Join(", ", notice.Select(label => label.Text))}");
            Assert.All(notice, label => Assert.True(label.Fits, $"{screen}: '{label.Text}' is cut"));
            var boxes = notice.Select(label => Plate(label.Owner)).ToList();
            var ours = boxes.SelectMany(box => box.Gather<Component>()).ToHashSet();

            var others = Scenes.FindAll<Component>()
                .Where(part => part.IsLive && !ours.Contains(part))
                .Where(part => part is Button || (part is Label { Text.Length: > 0 } label && label.Color.A > 0.2f) || part.Owner.Name == "Logo");
            foreach (var other in others)
            {
                var area = other is Label text ? InkOf(text) : other.Owner.Rect.ScreenArea;
                if (boxes.Exists(box => Overlap(box.Rect.ScreenArea, area)))
                {
                    covered.Add($"{screen}: the notice covers {other.Owner.Name} ({(other as Label)?.Text})");
                }
            }
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));
    }

    /// <summary>The plate that a notice's line stands on: a passing message or a line of the battle's messages.</summary>
    private static SceneObject Plate(SceneObject label)
    {
        for (var at = label.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.Get<Toast>() is not null || at.Owner.Name.StartsWith("TextMessage", StringComparison.Ordinal))
            {
                return at.Owner;
            }
        }

        return label;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X - 1 && other.Min.X < one.Max.X - 1 && one.Min.Y < other.Max.Y - 1 && other.Min.Y < one.Max.Y - 1;

    private static Rect InkOf(Label label)
    {
        var area = label.Owner.Rect.ScreenArea;
        var size = Vector2.Min(label.Measure(label.Owner.Rect.Size.X) * label.Transform.WorldScale.XY, area.Size);
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return new Rect(corner, corner + size);
    }

    private sealed class FailingShelf(IShelf shelf, Func<bool> mayWrite) : IShelf
    {
        public Shelved Read(bool lastGood = false) => shelf.Read(lastGood);

        public bool SetAside() => shelf.SetAside();

        public bool Write(string text, bool replacedIsGood = true) => mayWrite() && shelf.Write(text, replacedIsGood);
    }
}
