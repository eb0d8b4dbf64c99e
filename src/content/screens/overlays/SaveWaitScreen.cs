namespace TowerDefense.Content;

/// <summary>
/// What stands while another program holds the saved progress: the reason, and a way to play on without it. As the game
/// closes while its last write fails, the same screen says why, with a way to quit without saving.
/// </summary>
internal static class SaveWaitScreen
{
    public static void Build()
    {
        var veil = Kit.Canvas("Waiting", Screens.LoadingDepth).SoftVeil();
        veil.Require<Image>().Color = Palette.Ink;
        var wait = veil.Add(new AwaitSave());
        veil.Icon(TitleLogo.Sprite, name: "Logo").At(Anchor.Centre, 0, 170, 560, 200);
        wait.Heading = veil.Heading(AwaitSave.Line, 30).At(Anchor.Centre, 0, 20, 900, 44);
        wait.Reason = veil.Label(AwaitSave.Why, 20, Palette.MutedText).At(Anchor.Centre, 0, -30, 1100, 32);
        wait.PlayOn = veil.Button(AwaitSave.WithoutSaving, wait.PlayWithoutSaving).At(Anchor.Centre, 0, -120, 380, 64).Owner;
        wait.QuitOn = veil.Button(AwaitSave.QuitWithout, wait.QuitWithoutSaving).At(Anchor.Centre, 0, -120, 380, 64).Owner;
    }
}
