/*
 * Sends one common and one strengthened squad of each kind that is not a boss into a single
 * battle, then compares the two creeps of each kind. The elite must be more than 1.2 times as
 * large, wear a live crown mesh and differ in body colour.
 */
namespace TowerDefense.Tests;

public sealed class EliteTests
{
    [Fact]
    public void An_elite_stands_out_from_the_common_ones_of_its_kind_by_size_crown_and_colour()
    {
        var kinds = Enum.GetValues<CreepKind>().Where(kind => !Creeps.IsBoss(kind)).ToList();
        using var battle = TestBattle.Start(waves:
        [
            new WavePlan([.. kinds.SelectMany(kind => new[] { new Squad(kind, 1, 1), new Squad(kind, 1, 1) { Strength = 2.5f } })]),
        ]);
        battle.CallWave();
        battle.Run(2);

        Assert.All(kinds, kind =>
        {
            // Sorting by full hit points tells the two apart: the squad with Strength 2.5 comes
            // second.
            var pair = battle.Creeps.Where(creep => creep.prefabID == (int)kind).OrderBy(creep => creep.GetFullHP()).ToList();
            Assert.Equal(2, pair.Count);
            var (common, elite) = (pair[0], pair[1]);
            Assert.True(ModelScale(elite) > 1.2f * ModelScale(common), $"An elite {kind} is hardly larger.");
            Assert.Equal((false, true), (Crowned(common), Crowned(elite)));
            Assert.NotEqual(Body(common).Material.Color, Body(elite).Material.Color);
        });
    }

    private static float ModelScale(UnitCreep creep) => creep.Transform.Child("Model")!.WorldScale.X;

    private static bool Crowned(UnitCreep creep) =>
        creep.Owner.Gather<MeshRenderer>().Exists(renderer => renderer.IsLive && renderer.Mesh?.Name == "Elite Crown");

    private static Renderer Body(UnitCreep creep) => creep.Owner.Gather<StunCheck>()[0].CreepSprite;
}
