namespace TowerDefense.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, as is every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.Owner.Get<WidgetGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }
}
