using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Quindle.Playtest.Driving;

/// <summary>
/// Runs a lambda against a copy of the game's code of its own, so that it finds every static as at program start and
/// can run beside others. It may capture, and return, only enums and types of the engine or the framework.
/// </summary>
/// <remarks>
/// A copy stays loaded, with all that its statics hold, until the process ends: a process that loads and unloads a few
/// hundred copies crashes in the runtime. Many runs go to processes of their own (<c>--jobs</c>).
/// </remarks>
public static class FreshGame
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action work) => Invoke(work);

    public static T Run<T>(Func<T> work) => (T)Invoke(work)!;

    static object? Invoke(Delegate work)
    {
        var context = new GameContext();
        var method = context.Twin(work.Method.DeclaringType!).Module.ResolveMethod(work.Method.MetadataToken)!;
        return method.Invoke(context.Carry(work.Target), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    sealed class GameContext() : AssemblyLoadContext(isCollectible: false)
    {
        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>Gives the same value, as the copied code knows it.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsCopied(value.GetType().Assembly.GetName()))
                return value;
            var twinType = Twin(value.GetType());
            if (twinType.IsEnum)
                return Enum.Parse(twinType, value.ToString()!);
            var twin = RuntimeHelpers.GetUninitializedObject(twinType);
            foreach (var field in value.GetType().GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate))))
                twinType.GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsCopied(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

        // The engine keeps all its state on the stage, and the desktop layer must bind its native libraries only once.
        static bool IsCopied(AssemblyName name) =>
            name.Name is { } simple and not ("Quindle.Engine" or "Quindle") && simple.StartsWith("Quindle.", StringComparison.Ordinal);
    }
}
