/*
 * Places colliders and asks Physics for overlaps, casts and contacts, and checks that a camera's
 * screen points and rays agree. Ball makes an object on the x axis with a default sphere collider,
 * and the expected distances rest on its radius of 0.5. Several tests ask once, change the object
 * and ask again, so that an answer kept from before the change would fail them.
 */
namespace TowerDefense.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void An_overlap_sees_active_colliders_of_its_layers_where_they_stand_now_and_oldest_first()
    {
        // The far ball is made first, so it leads the names below even once it has become a child
        // of the near one.
        var (far, near) = (Ball("far", x: 40), Ball("near", x: 0));
        Ball("other layer", x: 0).Layer = 3;
        Ball("hidden", x: 0).Active = false;
        string[] Around(float radius) => [.. Physics.Overlap(Vector3.Zero, radius, mask: 1).Select(collider => collider.Owner.Name)];
        Assert.Equal(["near"], Around(4));

        far.Transform.SetParent(near.Transform);
        // The centre lies outside the radius of 4, but the ball reaches in to 4.4 - 0.5 = 3.9.
        far.Transform.Position = new Vector3(4.4f, 0, 0);
        Assert.Equal(["far", "near"], Around(4));

        // The far ball is now a child and is carried off too, so nothing is left around the
        // origin.
        near.Transform.Position = new Vector3(5000, 0, 0);
        Assert.Empty(Around(4));
        Assert.Equal(["far", "near"], Around(float.PositiveInfinity));
    }

    [Fact]
    public void An_object_that_was_already_found_is_found_anew_after_it_changes_layer_loses_a_collider_or_is_carried_off()
    {
        var (cart, load) = (new SceneObject("cart"), Ball("load", x: 0));
        var (first, second, third) = (load.Require<SphereCollider>(), load.Add<BoxCollider>(), load.Add<SphereCollider>());
        load.Transform.SetParent(cart.Transform);
        Assert.Equal([first, second, third], Physics.Overlap(Vector3.Zero, 1, mask: 1));

        load.Layer = 2;
        Assert.Empty(Physics.Overlap(Vector3.Zero, 1, mask: 1));

        second.Remove();
        foreach (var place in new Vector3[] { new(20, 0, 0), new(0, 0, 20) })
        {
            // Only the cart is moved; its load must be found at the new place through its parent.
            cart.Transform.Position = place;
            Assert.Equal([first, third], Physics.Overlap(place, 1, mask: 1 << 2));
        }
    }

    [Fact]
    public void A_cast_finds_the_nearest_collider_but_not_one_that_it_starts_inside()
    {
        Ball("behind", x: 60);
        var target = Ball("target", x: 30);
        // This ball spans -0.3 to 0.7 and so holds the start of the ray, which is why the casts
        // pass it over.
        Ball("own", x: 0.2f);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        Assert.True(Physics.CastRay(ray, out var hit));
        Assert.Equal(("target", 29.5f), (hit.Collider.Owner.Name, hit.Distance));
        Assert.True(Physics.CastSphere(ray, 1, out hit));
        // The sphere's centre stops at 30 - 0.5 - 1 = 28.5, while the point of contact lies on the
        // target's surface at 29.5.
        Assert.Equal(28.5f, hit.Distance);
        AssertNear(new Vector3(29.5f, 0, 0), hit.Point);
        Assert.False(Physics.CastRay(ray, out _, length: 29));
        Assert.False(Physics.CastLine(Vector3.Zero, new Vector3(30, 0, 0), Physics.AllLayers, ignored: target));
    }

    [Theory]
    [InlineData(0.9f, 2.9f, true)]
    [InlineData(2.9f, 0.9f, false)]
    public void A_flat_platform_turns_and_scales_its_collider(float x, float z, bool hits)
    {
        var platform = new SceneObject("platform");
        platform.Add(new BoxCollider { Size = new Vector3(1, 0, 1) });
        // The answer is not used: asking makes Physics meet the platform before it is scaled and
        // turned.
        Physics.AnyWithin(Vector3.Zero, 1, Physics.AllLayers);
        platform.Transform.LocalScale = new Vector3(6, 1, 2);
        // The yaw lays the long side along z, so the platform reaches 1 along x and 3 along z:
        // (0.9, 2.9) is over it, (2.9, 0.9) is not.
        platform.Transform.Rotation = Rotations.Yaw(90);

        Assert.Equal(hits, Physics.CastRay(new Ray(new Vector3(x, 5000, z), -Vector3.UnitY), out _));
    }

    [Fact]
    public void A_trigger_reports_each_contact_once_and_none_with_an_ignored_layer()
    {
        Time.FixedStep = 0.015f;
        var shot = new SceneObject("shot") { Layer = 28 };
        shot.Add(new SphereCollider { IsTrigger = true });
        AddProbe(shot);
        // Two radii of 0.5 reach across the gap of 0.9, so shot and creep touch throughout the
        // steps.
        Ball("creep", x: 0.9f);
        Ball("friend", x: 0).Layer = 5;
        Physics.IgnoreContacts(5, 28);

        Host.Step(5);

        Assert.Equal("shot touched creep", Assert.Single(Diary, line => line.Contains("touched")));
    }

    [Fact]
    public void The_ray_through_a_points_place_on_the_screen_leads_back_to_it()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Transform.Place(new Vector3(0, 10, -10), Rotations.Euler(45, 0, 0));
        var point = new Vector3(3, 0, 2);

        var seen = camera.ToScreen(point);

        // The camera's middle ray meets the ground at the origin; the point lies to the right of
        // that and farther off, so it appears right of and above the centre, with Y growing
        // upwards.
        Assert.True(seen is { X: > 640, Y: > 360, Z: > 0 });
        AssertNear(point, camera.RayThrough(seen.XY).At(Vector3.Distance(point, camera.Transform.Position)));
        Assert.True(camera.ToScreen(new Vector3(0, 20, -20)).Z < 0);
    }

    private static SceneObject Ball(string name, float x)
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = new Vector3(x, 0, 0);
        ball.Add<SphereCollider>();
        return ball;
    }
}
