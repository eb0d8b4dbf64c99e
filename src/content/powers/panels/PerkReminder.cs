namespace TowerDefense.Content;

/// <summary>Shows a badge on the perk button while the player has the crystals for a perk that is open.</summary>
internal sealed class PerkReminder : Component
{
    private (int Crystals, int Points, int Wave) shownFor = (-1, 0, 0);

    public SceneObject Badge { get; init; } = null!;

    public Blip Blip { get; init; } = null!;

    protected override void OnAfterFrame()
    {
        var now = (Crystals: ResourceManager.GetResourceList()[1].value, PerkManager.GetPerkPoint(), SpawnManager.GetCurrentWaveID());
        if (now == shownFor)
        {
            return;
        }

        Badge.Active = PerkManager.GetPerkList().Exists(CanBeBought);
        if (Badge.Active && now.Crystals > shownFor.Crystals)
        {
            Blip.Light();
        }

        shownFor = now;
    }

    private static bool CanBeBought(Perk perk) => !perk.purchased && ResourceManager.HasSufficientResource(perk.cost) == -1 && perk.IsAvailable() == "";
}
