/*
 * Paints a region's sky into one mesh and hangs it under the land. Paint works from back to front:
 * bands of air, stars, planets, clouds, then two mountain ranges. The layers share the distance
 * field, which shrinks as they are added, so the order of the calls decides what covers what. Near
 * turns each bearing and elevation into a point at the current distance, and Air gives the sky's
 * colour at an elevation, so that things can melt into it.
 */
namespace TowerDefense.Content;

/// <summary>The sky, painted from back to front on a dome about the camera. Places on it are a bearing and an elevation in degrees.</summary>
internal sealed class SkyDome(MeshBuilder mesh)
{
    // Each layer is painted nearer than the one before.
    private float distance = 200;

    public static void Add(SceneObject land, RegionLook look)
    {
        var sky = land.AddChild("Sky");
        sky.Add(new MeshRenderer { Mesh = look.SkyMesh, Material = { Shading = Shading.Sky }, CastsShadow = false });
        sky.Add<BGStar>();
        // Holds the rotation at identity, so that bearings stay fixed in the world whatever the
        // sky hangs below.
        sky.Add<KeepUpright>();
    }

    /// <summary>
    /// Meant to run once for each instance: the distance is not set back to 200 at the start, so a
    /// second run would put its air in front of the first run's layers.
    /// </summary>
    public void Paint(SkyColors sky, Color haze)
    {
        // The fixed seed gives the same sky each time. Stars draw from it before clouds do, so
        // another star count also rearranges the clouds.
        var random = new Random(11);
        // Two overlapping blends: haze to Low from 0 to 7 degrees, then on to Zenith from 4 to 32.
        // At 7 the first is complete and the second stands at 3 / 28, about 0.11.
        Color Air(float elevation) => Color.Blend(Color.Blend(haze, sky.Low, elevation / 7), sky.Zenith, (elevation - 4) / 28);
        // Air is worked out only at these edges and shaded evenly between them, so they include
        // its turning points 0, 4, 7 and 32.
        float[] elevations = [-90, -30, 0, 4, 7, 12, 20, 32, 60, 90];
        for (var band = 1; band < elevations.Length; band++)
        {
            var (low, high) = (elevations[band - 1], elevations[band]);
            for (var bearing = 0; bearing < 360; bearing += 15)
            {
                Quad((new(bearing, low), new(bearing + 15, low), Air(low)), (new(bearing, high), new(bearing + 15, high), Air(high)));
            }
        }

        distance = 180;
        for (var i = 0; i < sky.Stars; i++)
        {
            // The power crowds the stars towards the horizon: they span 3 to 63 degrees, but a
            // draw of 0.5 gives only about 23.
            var place = new Vector2(random.Between(0, 360), 3 + 60 * MathF.Pow(random.NextSingle(), 1.6f));
            var color = Color.Blend(Air(place.Y), Color.White, random.Between(0.3f, 1));
            var size = random.Between(0.06f, 0.15f);
            mesh.Face(color, Near(place, new(0, size)), Near(place, new(size, 0)), Near(place, new(0, -size)), Near(place, new(-size, 0)));
        }

        Planet(new Vector2(30, 6), 5, sky.Planet, Air);
        Planet(new Vector2(38, 9), 1, Color.Hex(0xF2EEE6), Air);
        Planet(new Vector2(205, 12), 2.6f, Color.Hex(0xF2DCCB), Air);
        for (var i = 0; i < sky.Clouds; i++)
        {
            // Each cloud keeps to the first 70 percent of its own share of the circle. With 6
            // clouds, the one at index 2 lands between 120 and 162 degrees.
            var place = new Vector2(360f * (i + random.Between(0, 0.7f)) / sky.Clouds, random.Between(4, 18));
            Cloud(place, random, Color.Blend(Air(place.Y), sky.Cloud, 0.45f), sky.Cloud);
        }

        // The farther range is taller and half sunk in haze, so that it shows above the nearer
        // one.
        Range(new LandNoise(1), 5, haze, Color.Blend(haze, sky.Peaks, 0.5f));
        Range(new LandNoise(2), 3, haze, sky.Peaks);
    }

    // A banded ball, lit from the upper left, whose dark side melts into the air.
    private void Planet(Vector2 centre, float radius, Color color, Func<float, Color> air)
    {
        const int rows = 18, columns = 8;
        distance -= 4;
        var noise = new LandNoise(4);
        (Vector3, Color) Corner(int row, int column, float band)
        {
            var (across, up) = float.SinCosPi((float)row / rows);
            // Only the half that faces the viewer is made: rows climb from the bottom pole to the
            // top, columns go from left to right. Row 9, column 4 is (0, 0, 1), the middle of the
            // disc.
            var ball = new Vector3(-across * float.CosPi((float)column / columns), -up, across * float.SinPi((float)column / columns));
            // Tilts the bands by about 20 degrees. The light is reckoned from the unturned ball,
            // so its direction stays the same.
            var onDisc = Vector2.Transform(ball.XY, Matrix3x2.CreateRotation(0.35f));
            var light = Scalar.SmoothStep(-0.25f, 0.7f, Vector3.Dot(ball, new Vector3(-0.62f, 0.55f, 0.56f)));
            return (Near(centre, onDisc * radius), Color.Blend(air(centre.Y + onDisc.Y * radius), color.Shaded(band), 0.12f + 0.8f * light));
        }

        for (var row = 0; row < rows; row++)
        {
            // One shade for a whole row, passed to all its corners, keeps the edges between bands
            // sharp.
            var band = 0.86f + 0.18f * noise.Speck(row, 0);
            for (var column = 0; column < columns; column++)
            {
                var (a, b, c, d) = (Corner(row, column, band), Corner(row + 1, column, band), Corner(row + 1, column + 1, band), Corner(row, column + 1, band));
                mesh.Triangle(a.Item1, b.Item1, c.Item1, a.Item2, b.Item2, c.Item2);
                mesh.Triangle(a.Item1, c.Item1, d.Item1, a.Item2, c.Item2, d.Item2);
            }
        }
    }

    // Domes on one flat base.
    private void Cloud(Vector2 place, Random random, Color underside, Color top)
    {
        distance -= 2;
        var size = random.Between(1.1f, 2.3f);
        for (var puff = -2; puff <= 2; puff++)
        {
            // The middle puff is the largest; its neighbours shrink to 0.73 and the outer ones to
            // 0.46, before the random part.
            var radius = size * random.Between(0.75f, 1.15f) * (1 - 0.27f * Math.Abs(puff));
            var foot = new Vector2(puff * size * 0.95f, 0);
            Vector2 Rim(int step) => foot + new Vector2(-1.6f * float.CosPi(step / 6f), float.SinPi(step / 6f)) * radius;
            Color Tone(Vector2 at) => Color.Blend(underside, top, at.Y / size);
            for (var step = 0; step < 6; step++)
            {
                mesh.Triangle(Near(place, foot), Near(place, Rim(step)), Near(place, Rim(step + 1)), underside, Tone(Rim(step)), Tone(Rim(step + 1)));
            }
        }
    }

    // Far mountains that stand in the haze.
    private void Range(LandNoise noise, float height, Color haze, Color peaks)
    {
        const int steps = 120;
        distance -= 4;
        // The remainder makes step 120 as high as step 0, which closes the ring. The whole
        // division by 3 gives three steps in a row the same broad height, under finer jags.
        Vector2 Crest(int step) => new(360f * step / steps, height * (0.15f + 0.35f * noise.Speck(step % steps, 0) + 0.5f * noise.Speck(step % steps / 3, 1)));
        for (var step = 0; step < steps; step++)
        {
            var (left, right) = (Crest(step), Crest(step + 1));
            // The foot lies a degree below the horizon, so that no gap shows beneath the
            // mountains.
            Quad((left with { Y = -1 }, right with { Y = -1 }, haze), (left, right, peaks));
        }
    }

    private void Quad((Vector2 Left, Vector2 Right, Color Color) low, (Vector2 Left, Vector2 Right, Color Color) high)
    {
        mesh.Triangle(Near(low.Left), Near(high.Left), Near(high.Right), low.Color, high.Color, high.Color);
        mesh.Triangle(Near(low.Left), Near(high.Right), Near(low.Right), low.Color, high.Color, low.Color);
    }

    // A point of the dome, some degrees to the right of and above a place.
    private Vector3 Near(Vector2 place, Vector2 offset = default) =>
        Rotations.Euler(-place.Y, place.X, 0) * new Vector3(offset * float.DegreesToRadians(1), 1).Direction * distance;
}
