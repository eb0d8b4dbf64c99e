namespace TowerDefense.Game;

/// <summary>What every battle panel shares.</summary>
public static class UI
{
    /// <summary>A local position far outside any screen.</summary>
    public static readonly Vector3 OffScreen = new(0, 99999, 0);

    /// <summary>Whether the mouse (−1) or a finger is over a widget that catches it.</summary>
    public static bool IsCursorOnUI(int inputID = Pointers.Mouse) => Pointers.IsOverWidget(inputID);

    public static SceneObject? GetHoveredUIElement(Vector2 cursorPos) => Pointers.WidgetAt(cursorPos);

    /// <summary>A copy of a widget beside its original, at scale 1.</summary>
    public static SceneObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default)
    {
        var copy = Template.Instantiate(srcObj, srcObj.Transform.Parent!);
        copy.Name = name.Length == 0 ? srcObj.Name : name;
        copy.Transform.LocalPosition = srcObj.Transform.LocalPosition + posOffset;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>
    /// Where a point of the world is seen, in canvas units from the screen's lower left, after a shift in pixels.
    /// <see cref="OffScreen"/> for a point behind the camera.
    /// </summary>
    public static Vector3 OverMap(Vector3 worldPoint, Vector2 pixelShift = default) => Camera.Main?.ToScreen(worldPoint) is { Z: > 0 } seen
        ? new Vector3((seen.XY + pixelShift) * UIMainControl.GetScaleFactor(), 0)
        : OffScreen;

    /// <summary>Grows a list that holds its template as entry 0 to one entry for each resource, with its icon and amount.</summary>
    public static void ListResources(List<UIObject> entries)
    {
        foreach (var (i, resource) in ResourceManager.GetResourceList().Index())
        {
            if (i == 0)
            {
                entries[0].Init();
            }
            else
            {
                entries.Add(UIObject.Clone(entries[0].rootObj, "Rsc" + (i + 1).Text()));
            }

            entries[i].imgRoot.Sprite = resource.icon;
            entries[i].label.Text = resource.value.Text();
        }
    }

    /// <summary>Shows a price. After the first resource, one of which it takes nothing is left out.</summary>
    public static void ShowAmounts(List<UIObject> entries, List<int> amounts)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var amount = amounts.ElementAtOrDefault(i);
            entries[i].label.Text = amount.Text();
            entries[i].rootObj.Active = i == 0 || amount != 0;
        }
    }
}
