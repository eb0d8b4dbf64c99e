/*
 * Turns a position, text, scale and optional colour into a request and raises a static event with
 * it. Both public constructors end in the private one, so whoever creates a request needs no
 * reference to the layer that draws it.
 */
namespace TowerDefense.Game;

/// <summary>A request for a floating text near a point of the world. Creating one announces it.</summary>
public class TextOverlay
{
    private const float Scatter = 0.75f;

    public Vector3 pos;
    public string msg;

    /// <summary>Multiplies the layer's font size.</summary>
    public float scale;
    public Color color;
    public bool useColor;

    public TextOverlay(Vector3 position, string text, Color colour, float scale = 1)
        : this(position, text, scale, colour)
    {
    }

    public TextOverlay(Vector3 position, string text, float scale = 1)
        : this(position, text, scale, null)
    {
    }

    private TextOverlay(Vector3 position, string text, float scale, Color? colour)
    {
        pos = position + GetScatterPos();
        msg = text;
        this.scale = scale;
        color = colour ?? default;
        // Keeps "no colour given" apart from a colour that equals the default.
        useColor = colour is not null;
        // Comes last, because subscribers read the fields during this call.
        onTextOverlayE?.Invoke(this);
    }

    public delegate void TextOverlayHandler(TextOverlay overlayInstance);

    public static event TextOverlayHandler? onTextOverlayE;

    public static Vector3 GetScatterPos() => new(Stray(), Stray(), Stray());

    private static float Stray() => Dice.Cosmetic.Between(-Scatter, Scatter);
}
