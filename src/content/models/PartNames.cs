namespace TowerDefense.Content;

/// <summary>The names by which clips and wiring find the pieces of a model.</summary>
internal static class PartNames
{
    public const string Model = "Model";
    public const string Base = "Base";
    public const string Turret = "Turret";

    /// <summary>Pitches towards the target and carries the <see cref="Barrel"/>, which recoils.</summary>
    public const string Cradle = "Cradle";
    public const string Barrel = "Barrel";
    public const string Muzzle = "Muzzle";

    /// <summary>A floating heart that bobs, and swells when its tower acts.</summary>
    public const string Core = "Core";
    public const string Rotor = "Rotor";
    public const string Ram = "Ram";

    public const string Body = "Body";
    public const string Head = "Head";
    public const string Tail = "Tail";
    public const string LeftWing = "Left Wing";
    public const string RightWing = "Right Wing";

    /// <summary>What is seen of a creep besides its model: stars, bubble and shadow.</summary>
    public const string Marker = "Marker";

    /// <summary>Legs step in two sets, 0 and 1, half a stride apart.</summary>
    public static string Leg(bool left, int set) => (left ? "Left Leg " : "Right Leg ") + set.Text();

    /// <summary>Every piece of that name, depth first.</summary>
    public static List<Transform> PartsNamed(this SceneObject model, string name) =>
    [
        .. model.Name == name ? [model.Transform] : Array.Empty<Transform>(),
        .. model.Transform.Children.SelectMany(child => child.Owner.PartsNamed(name)),
    ];
}
