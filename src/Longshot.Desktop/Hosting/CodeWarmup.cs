using System.Reflection;
using System.Runtime.CompilerServices;

namespace Longshot.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on a background thread while the game boots and its menus or
/// loading display show. Without it the first frames of a mission compile every callback that runs
/// for the first time there: most of their 40-60 ms. It only compiles (static constructors too, without
/// running them) and touches no world, so nothing it does can change the game.
/// </summary>
public static class CodeWarmup
{
    private const string OwnPrefix = "Longshot.";

    /// <summary>Starts compiling everything the window program's assembly reaches of the game's own assemblies.</summary>
    public static void Start()
    {
        var thread = new Thread(() => Warm(OwnAssemblies(typeof(CodeWarmup).Assembly)))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        thread.Start();
    }

    /// <summary><paramref name="root"/> and every assembly of the game it references, directly or not.</summary>
    public static IReadOnlyList<Assembly> OwnAssemblies(Assembly root)
    {
        var found = new List<Assembly> { root };
        for (int i = 0; i < found.Count; i++)
            foreach (var name in found[i].GetReferencedAssemblies())
                if (name.Name!.StartsWith(OwnPrefix, StringComparison.Ordinal) && !found.Any(a => a.GetName().Name == name.Name))
                    found.Add(Assembly.Load(name));
        return found;
    }

    /// <summary>Compiles every method with a body in <paramref name="assemblies"/>; the number that could not be compiled.</summary>
    public static int Warm(IEnumerable<Assembly> assemblies)
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        int failed = 0;
        foreach (var assembly in assemblies)
            foreach (var type in assembly.GetTypes())
            {
                // Open generic code has no one body to compile; its uses compile as they come.
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
                    if (HasBody(method) && !Compile(method)) failed++;
            }
        return failed;
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0
        && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL;

    private static bool Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        // A method the runtime will not compile ahead still compiles when first called: the head start is all that is lost.
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
            return false;
        }
    }
}
