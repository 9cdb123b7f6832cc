using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Spindle.Bot;

/// <summary>
/// Puts the rules' static fields back as a new process has them. It finds them by reflection, so that no class can forget
/// to take part and none has to carry code for the tests' sake.
/// </summary>
internal static class StaticState
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action[] Resets =
    [
        .. Assembly.Load("Spindle.Game").GetTypes()
            .SelectMany(WithBases)
            .Distinct()
            .Where(HoldsRunState)
            .SelectMany(static type => type.GetFields(OwnStatics))
            .SelectMany(ResetsOf),
    ];

    public static void Reset() => Array.ForEach(Resets, static reset => reset());

    // Each closed generic base, such as a singleton's, has statics of its own.
    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent && parent.Assembly == type.Assembly ? WithBases(parent).Append(type) : [type];

    private static bool HoldsRunState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && !type.IsAssignableTo(typeof(JsonSerializerContext));

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        if (field.IsLiteral)
        {
            yield break;
        }

        object? initial = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, initial);
        }

        if (initial is IEnumerable items && !items.GetEnumerator().MoveNext() && items.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(items, null);
        }
    }
}
