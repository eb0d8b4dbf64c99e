/*
 * Checks how the static ObjectPoolManager lends scene objects, takes them back and destroys what
 * it does not own. xUnit makes a new instance of the class for each test and disposes it
 * afterwards, so a test gets its own headless host and spark template. The host supplies the clock
 * and the log that the assertions read.
 */
namespace TowerDefense.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessHost host = new(new GameManifest());
    private readonly SceneObject spark = Template.Create("Spark");

    [Fact]
    public void A_pool_lends_its_oldest_spare_grows_on_demand_and_takes_each_object_back_once()
    {
        var id = ObjectPoolManager.New(spark, 2);
        var pool = ObjectPoolManager.instance.poolList[id];
        var spares = pool.inactiveList.ToList();
        // Asking again for the same template gives the same id, and the counts 1 and 1001 add
        // nothing: the total of 3 below is the two first spares plus the one made for the third
        // spawn.
        Assert.Equal((id, id), (ObjectPoolManager.New(spark, 1), ObjectPoolManager.New(spark, 1001)));

        var lent = Enumerable.Range(0, 3).Select(_ => ObjectPoolManager.Spawn(spark, Vector3.One, Quaternion.Identity)).ToList();
        Assert.Equal(spares, lent[..2]);
        Assert.All(lent, obj => Assert.Equal((true, Vector3.One, null), (obj.ActiveInScene, obj.Transform.Position, obj.Transform.Parent)));

        ObjectPoolManager.Unspawn(lent[1]);
        // A second return has to be ignored, or the spare list would hold the object twice and
        // could lend it to two callers.
        ObjectPoolManager.Unspawn(lent[1]);
        Assert.Equal([lent[1]], pool.inactiveList);
        Assert.Equal((3, false), (pool.GetTotalObjectCount(), lent[1].Active));
        Assert.Empty(host.LogEntries);
    }

    [Fact]
    public void What_no_pool_owns_is_destroyed_and_a_template_without_a_pool_is_reported()
    {
        var stranger = new SceneObject("Stranger");

        Assert.NotNull(ObjectPoolManager.Spawn(spark));
        Assert.Null(ObjectPoolManager.Spawn((SceneObject?)null));
        ObjectPoolManager.Unspawn(stranger);

        Assert.True(stranger.IsDestroyed);
        Assert.Equal([LogLevel.Warning, LogLevel.Info], host.LogEntries.Select(entry => entry.Level));
    }

    [Fact]
    public void An_automatic_return_waits_out_a_pause_and_never_takes_back_a_later_life()
    {
        ObjectPoolManager.New(spark, 1);
        var first = ObjectPoolManager.Spawn(spark, activeDuration: 1);
        ObjectPoolManager.Unspawn(first);
        // The same object starts a new life here, so the one-second timer of its first life must
        // not end this one.
        var second = ObjectPoolManager.Spawn(spark, activeDuration: 2);
        Assert.Same(first, second);

        host.Run(1.9f);
        // Of the 2 seconds 1.9 are used up; five paused seconds must leave the last 0.1 untouched.
        Time.Scale = 0;
        host.Run(5);
        Assert.True(second.Active);

        Time.Scale = 1;
        host.Run(0.1f);
        Assert.False(second.Active);
    }

    public void Dispose() => host.Dispose();
}
