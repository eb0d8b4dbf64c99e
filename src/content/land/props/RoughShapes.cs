namespace TowerDefense.Content;

/// <summary>The uneven shapes of which rocks and plants are made.</summary>
internal static class RoughShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Turns a profile about the upright axis, with every corner off its true place by up to <paramref name="roughness"/>
        /// of the radius. A step's finish covers the band below it, and the last one the top as well.
        /// </summary>
        public void Crag(int seed, int sides, float roughness, params ReadOnlySpan<(float Radius, float Height, Finish Finish)> profile)
        {
            var noise = new LandNoise(seed);
            Vector3[] below = [];
            for (var level = 0; level < profile.Length; level++)
            {
                var (radius, height, finish) = profile[level];
                var ring = new Vector3[sides];
                for (var i = 0; i < sides; i++)
                {
                    var (sin, cos) = float.SinCosPi(2 * (i + (noise.Speck(i, -1) - 0.5f) * roughness * 2) / sides);
                    var reach = radius * (1 + (noise.Speck(i, -2) + 0.6f * noise.Speck(i, level) - 0.8f) * roughness);
                    ring[i] = new Vector3(sin * reach, height + (noise.Speck(i, level + 50) - 0.5f) * roughness * radius * 0.3f, cos * reach);
                }

                for (var i = 0; i < below.Length; i++)
                {
                    var next = (i + 1) % sides;
                    var color = finish.Color.Shaded(0.96f + 0.08f * noise.Speck(i, level + 99));
                    mesh.Face(finish with { Color = color }, below[i], below[next], ring[next], ring[i]);
                }

                if (level == 0)
                {
                    mesh.Face(finish, [.. ring.Reverse()]);
                }

                below = ring;
            }

            mesh.Face(profile[^1].Finish, below);
        }

        /// <summary>A lump of twenty faces, lighter on top.</summary>
        public void Lump(int seed, Vector3 centre, Vector3 radii, Finish under, Finish top)
        {
            var noise = new LandNoise(seed);
            Vector3 Corner(int index, float y)
            {
                var (sin, cos) = float.SinCosPi(index % 10 / 5f + seed);
                return centre + radii * new Vector3(sin * 0.92f, y, cos * 0.92f) * (0.86f + 0.28f * noise.Speck(index % 10, 0));
            }

            var side = top with { Color = Color.Blend(under.Color, top.Color, 0.6f) };
            var (crown, foot) = (centre + radii * Vector3.UnitY * 0.92f, centre - radii * Vector3.UnitY * 0.92f);
            for (var i = 0; i < 10; i += 2)
            {
                var (high, nextHigh, low, nextLow) = (Corner(i, 0.47f), Corner(i + 2, 0.47f), Corner(i + 1, -0.42f), Corner(i + 3, -0.42f));
                mesh.Triangle(crown, high, nextHigh, top);
                mesh.Triangle(high, low, nextHigh, side);
                mesh.Triangle(nextHigh, low, nextLow, under);
                if (foot.Y > 0)
                {
                    mesh.Triangle(low, foot, nextLow, under);
                }
            }
        }

        /// <summary>A pointed prism that leans out from the origin.</summary>
        public void Spar(float yaw, float lean, float length, float radius, Finish body, Finish tip, int sides = 5)
        {
            using (mesh.At(Rotations.Yaw(yaw) * new Vector3(0, -0.08f, lean * 0.006f), new Vector3(lean, yaw, 0)))
            {
                mesh.Crag((int)yaw, sides, 0.15f, (radius * 0.7f, 0, body), (radius, length * 0.72f, body), (0, length, tip));
            }
        }

        /// <summary>A flat polygon that faces up.</summary>
        public void Disc(Vector3 centre, float radius, int sides, Finish finish) =>
            mesh.Face(finish, [.. Enumerable.Range(0, sides).Select(side => centre + Rotations.Yaw(360f * side / sides) * new Vector3(0, 0, radius))]);

        /// <summary>Three faces that rise to a point.</summary>
        public void Blade(Vector3 foot, Vector3 tip, float radius, Finish atFoot, Finish atTip)
        {
            for (var i = 0; i < 3; i++)
            {
                Vector3 Corner(int index) => foot + Rotations.Yaw(120 * index) * new Vector3(0, 0, radius);
                mesh.Triangle(Corner(i), Corner(i + 1), tip, atFoot, atFoot, atTip);
            }
        }
    }
}
