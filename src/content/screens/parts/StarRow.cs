namespace TowerDefense.Content;

/// <summary>Three sockets that fill from the left. Image 0 shows alone for one star, and joins the other two for three.</summary>
internal sealed class StarRow : Component
{
    private const float FirstDelay = 0.45f;
    private const float DelayEach = 0.3f;

    private SceneObject[] sockets = [];

    public SceneObject[] Images { get; private init; } = [];

    /// <param name="fanfare">Whether the stars stand in an arch, and land one after the other.</param>
    public static StarRow Build(SceneObject row, float size, bool fanfare = false)
    {
        var sockets = Enumerable.Range(-1, 3).Select(side =>
        {
            var crest = fanfare && side == 0 ? size * 0.25f : 0;
            var x = side * size * (fanfare ? 1.1f : 1.02f);
            var socket = row.Picture(MenuArt.StarSocket, name: "Socket").Owner.At(Anchor.Centre, x, crest, size + crest, size + crest);
            socket.Transform.LocalRotation = Rotations.Euler(0, 0, fanfare ? -14 * side : 0);
            return socket;
        }).ToArray();
        var images = Array.ConvertAll(sockets, socket => socket.Picture(MenuArt.Star, name: "Star").Owner.Hidden());
        foreach (var (place, image) in images.Index().Where(_ => fanfare))
        {
            image.Add(new GrowIn { Delay = FirstDelay + place * DelayEach, Sound = Sounds.Twinkle });
        }

        return row.Add(new StarRow { sockets = sockets, Images = [images[2], images[0], images[1]] });
    }

    protected override void OnAfterFrame()
    {
        var place = Images[1].Active ? 2 : 0;
        Images[0].Transform.SetParent(sockets[place].Transform, keepWorldPlacement: false);
        Images[0].Get<GrowIn>()?.Delay = FirstDelay + place * DelayEach;
    }
}
