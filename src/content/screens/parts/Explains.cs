namespace TowerDefense.Content;

/// <summary>Answers a press on something that is closed to the player with a passing message that says why.</summary>
internal sealed class Explains : Component, IPointerListener
{
    /// <summary>The template of the message, as <see cref="MenuParts.Message"/> makes it.</summary>
    public SceneObject Message { get; init; } = null!;

    /// <summary>Where the message appears.</summary>
    public Transform Shelf { get; init; } = null!;

    /// <summary>Whether it is closed now; a press on it does nothing more while it is open.</summary>
    public Func<bool> IsClosed { get; init; } = () => true;

    void IPointerListener.OnPointerClick(int pointerId)
    {
        if (IsClosed())
        {
            Template.Instantiate(Message, Shelf);
        }
    }
}
