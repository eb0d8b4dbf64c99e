namespace TowerDefense.Engine;

internal static class Faults
{
    private static Exception? last;

    /// <summary>Logs an exception from a component, once however many hooks it passes through, and says whether play goes on.</summary>
    public static bool Survive(Exception fault, object source)
    {
        if (fault != last)
        {
            last = fault;
            Log.Error($"{source} failed: {fault}");
        }

        return !World.Platform.StopsOnFault;
    }
}
