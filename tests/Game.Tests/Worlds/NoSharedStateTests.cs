/*
 * Holds the game to keeping its state inside a world, by listing through reflection the static
 * fields that can be reassigned. The first test expects none in the two game assemblies. The
 * second runs the same search, MutableStatics, on the sample class Shared, to show that it finds
 * what it should.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelmoria.Game.Tests.Worlds;

public sealed class NoSharedStateTests
{
    [Fact]
    public void Neither_the_rules_nor_the_content_keep_state_outside_a_world()
    {
        Type[] types = [.. typeof(SaveLoadManager).Assembly.GetTypes(), .. typeof(KelmoriaArena).Assembly.GetTypes()];

        Assert.Empty(MutableStatics(types));
    }

    [Fact]
    public void The_check_sees_fields_and_properties_that_can_change_and_passes_over_constants_and_lambdas()
    {
        Assert.Equal(["Count", "<Latest>k__BackingField"], MutableStatics([typeof(Shared)]));
    }

    /// <summary>
    /// Const and readonly fields are dropped, judged by the field alone and not by what it refers
    /// to. The compiler-made filter looks at types, so the backing field of a settable property is
    /// still reported.
    /// </summary>
    static IEnumerable<string> MutableStatics(IEnumerable<Type> types) => types
        .Where(type => !IsCompilerMade(type))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => !field.IsLiteral && !field.IsInitOnly)
        .Select(field => field.DeclaringType == typeof(Shared) ? field.Name : $"{field.DeclaringType}.{field.Name}");

    // The compiler's caches of lambdas and its state machines hold nothing of the game's.
    static bool IsCompilerMade(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsCompilerMade(outer));

#pragma warning disable CS0649
    /// <summary>
    /// Of these members only Count and the backing field of Latest can be reassigned; get-only
    /// properties have readonly backing fields.
    /// </summary>
    static class Shared
    {
        public const int Limit = 3;
        public static readonly int[] Table = [1, 2];
        public static int Count;

        public static string Latest { get; set; } = "";
        public static string Fixed { get; } = "";
        public static Func<int, int> Doubled { get; } = static number => number * 2;
    }
#pragma warning restore CS0649
}
