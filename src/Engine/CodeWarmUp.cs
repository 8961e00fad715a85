using System.Linq.Expressions;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LastPost.Engine.Physics;

namespace LastPost.Engine;

/// <summary>
/// Compiles ahead, on threads of its own, the code that the game would otherwise compile the first time it runs: the first ragdoll,
/// explosion or dissolve of a run would cost a fifth of a second of its frame. It starts while the first screens are made, and it
/// never touches a world. Once it has been told to <see cref="GiveWay"/>, it uses only what the frames leave of the cores.
/// </summary>
public static class CodeWarmUp
{
    private const int LOWEST_NICENESS = 19;
    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private const int THREADS = 3;

    private static int isStarted;
    private static volatile bool isGivingWay;
    private static int working;
    private static int compiled;
    private static int next;
    private static long startedAt;
    private static Lazy<MethodBase[]> methods = new([]);

    /// <summary>Kept, so that the call that rehearses it is not left out as dead code.</summary>
    internal static Vector3 Stirred { get; private set; }

    /// <summary>Whether every method has been compiled. For the curious: nothing waits for it.</summary>
    public static bool IsDone { get; private set; }

    /// <summary>
    /// From now on the warm-up runs at the lowest priority. Until then it is the equal of the threads that make content: those wait for
    /// any method that it is compiling, and behind a load that kept every core busy, a thread of the lowest priority made them wait
    /// for seconds.
    /// </summary>
    public static void GiveWay() => isGivingWay = true;

    /// <summary>
    /// Rehearses a fall in a solver of its own, whose generic code only running it compiles, and compiles every plain method of the
    /// engine, its solver and then the given assemblies, roughly in that order, but for those of classes left to their first call. Only
    /// the first call in a program does anything.
    /// </summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 1) return;

        (startedAt, working) = (System.Diagnostics.Stopwatch.GetTimestamp(), THREADS);
        Assembly[] all = [typeof(World).Assembly, typeof(Jitter2.World).Assembly, .. assemblies];
        methods = new(() => [.. all.Distinct().SelectMany(PlainMethods)]);
        for (var i = 0; i < THREADS; i++)
        {
            var isFirst = i == 0;
            new Thread(() => Run(isFirst)) { Name = "Code warm-up", IsBackground = true, Priority = ThreadPriority.Lowest }.Start();
        }
    }

    private static void Run(bool rehearses)
    {
        var (before, isLowered) = (JitInfo.GetCompiledMethodCount(currentThread: true), false);
        if (rehearses) Rehearse();

        var all = methods.Value;
        for (var i = Interlocked.Increment(ref next) - 1; i < all.Length; i = Interlocked.Increment(ref next) - 1)
        {
            if (isGivingWay && !isLowered)
            {
                Lower();
                isLowered = true;
            }

            try
            {
                Compile(all[i]);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A method that cannot be compiled ahead is compiled when it is called, as it would have been.
            }
        }

        Interlocked.Add(ref compiled, (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - before));
        if (Interlocked.Decrement(ref working) > 0) return;

        methods = new([]);
        Log.Info($"Compiled {compiled} methods ahead, in {System.Diagnostics.Stopwatch.GetElapsedTime(startedAt).TotalSeconds:0.0} s.");
        IsDone = true;
    }

    private static void Compile(MethodBase method)
    {
        if (method is MethodInfo { IsVirtual: true } step && IsBare(step.DeclaringType!))
        {
            // Some virtual methods, the steps of routines among them, are compiled ahead only when asked for through a delegate
            // bound to an object. This one is never used, and its class has nothing static to set up.
            var target = RuntimeHelpers.GetUninitializedObject(step.DeclaringType!);
            GC.SuppressFinalize(target);
            Type[] types = [.. step.GetParameters().Select(parameter => parameter.ParameterType), step.ReturnType];
            RuntimeHelpers.PrepareDelegate(step.CreateDelegate(Expression.GetDelegateType(types), target));
            return;
        }

        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private static bool IsBare(Type type)
    {
        if (!type.IsClass || type.IsAbstract) return false;
        for (var above = type; above is not null && above != typeof(object); above = above.BaseType)
        {
            if (above.TypeInitializer is not null) return false;
        }

        return true;
    }

    private static void Rehearse()
    {
        // The sine that stirs particles is the runtime's own generic code, made on its first call.
        Stirred = Vector3.Sin(new Vector3(Environment.TickCount64 % 7));
        try
        {
            PhysicsSpace.Rehearse();
        }
        catch (Exception e)
        {
            Log.Warning($"The rehearsal of a fall failed, so the first one may stutter: {e.Message}");
        }
    }

    private static IEnumerable<MethodBase> PlainMethods(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }

        return types.Where(type => !type.ContainsGenericParameters && !IsCompiledOnFirstCall(type))
            .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED & ~BindingFlags.Static)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);
    }

    private static bool IsCompiledOnFirstCall(Type type)
    {
        for (var outer = type; outer is not null; outer = outer.DeclaringType)
        {
            if (outer.IsDefined(typeof(CompiledOnFirstCallAttribute), inherit: true)) return true;
        }

        return false;
    }

    /// <summary>Elsewhere the thread's own priority does it; on Linux a thread has a niceness of its own.</summary>
    private static void Lower()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetPriority(0, GetThreadId(), LOWEST_NICENESS);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}
