using System.Reflection;
using System.Runtime.CompilerServices;

namespace TowerDefense.Desktop;

/// <summary>
/// The runtime compiles a method when it is first called, which would hold up the first battle, the first shot and the
/// first of everything else. This has a spare processor do it ahead of them.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags All = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Compiles the assemblies that hold these types, in turn.</summary>
    public static void Begin(params Type[] samples) => new Thread(() => Array.ForEach(samples, Compile)) { Name = "Warm-up", IsBackground = true }.Start();

    private static void Compile(Type sample)
    {
        foreach (var type in sample.Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(All).Concat<MethodBase>(type.GetConstructors(All)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
