namespace TowerDefense.Playtest;

/// <summary>Short cuts for setting up a scene that is to be pictured or measured.</summary>
internal static class Stagehand
{
    /// <summary>Opens a level that the game need not know. Its creation hooks have run, but no frame.</summary>
    public static void Open(this HeadlessHost host, Level level) => host.Open(() => BattleScene.Build(level), level.Name);

    /// <summary>The first button of that name that is switched on.</summary>
    public static SceneObject ButtonNamed(string name) => Scenes.FindAll<Button>().First(button => button.Owner.Name == name).Owner;

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.ToScreen(point).XY;

    /// <summary>Puts a finished tower into the scene that is being opened.</summary>
    public static void Stand(TowerKind kind, int tier, Vector3 place) => Template.Instantiate(Towers.Template(kind, tier).Owner, place, Quaternion.Identity);

    /// <summary>Pays for a tower and builds it at a point of the screen. One that is not on offer is put on offer first.</summary>
    public static void Build(TowerKind kind, Vector2 point)
    {
        var template = Towers.Template(kind);
        BuildManager.AddNewTower(template);
        BuildManager._BuildTower(template, BuildManager.CheckBuildPoint(point, template.prefabID));
    }

    public static void DropAtom(Vector3 place) =>
        AbilityManager.GetInstance().ActivateAbility(AbilityManager.GetAbilityList()[(int)AbilityKind.Atom], place);
}
