namespace TowerDefense.Content;

/// <summary>What stands while another program holds the saved progress: the reason, and a way to play on without it.</summary>
internal static class SaveWaitScreen
{
    public static void Build()
    {
        var veil = Kit.Canvas("Waiting", Screens.LoadingDepth).SoftVeil();
        veil.Require<Image>().Color = Palette.Ink;
        var wait = veil.Add(new AwaitSave());
        veil.Icon(TitleLogo.Sprite, name: "Logo").At(Anchor.Centre, 0, 170, 560, 200);
        veil.Heading(AwaitSave.Line, 30).At(Anchor.Centre, 0, 20, 900, 44);
        veil.Label(AwaitSave.Why, 20, Palette.MutedText).At(Anchor.Centre, 0, -30, 1100, 32);
        veil.Button(AwaitSave.WithoutSaving, wait.PlayWithoutSaving).At(Anchor.Centre, 0, -120, 380, 64);
    }
}
