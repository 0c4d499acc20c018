/*
 * Checks that ClassWideState.Reset puts the game's writable public static fields back to their
 * starting values. A second copy of the game assembly, loaded into its own context, supplies those
 * values, because its statics are separate from the ones other tests have touched. For each field
 * the test reads the fresh value, writes a different one with Dirty, calls the reset and compares
 * through SameValue.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Game.Tests;

public sealed class ClassWideStateTests
{
    /// <summary>
    /// GameScenes serves just as a handle on the game assembly; which of its types is named here
    /// makes no difference.
    /// </summary>
    private static readonly Assembly GameAssembly = typeof(Game.Scenes.GameScenes).Assembly;

    /// <summary>Every public static field of the game that can be written, in every type.</summary>
    private static IEnumerable<FieldInfo> MutableStatics() => GameAssembly.GetTypes()
        .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        .Where(f => !f.IsInitOnly && !f.IsLiteral);

    [Fact]
    public void The_reset_gives_every_public_static_field_of_the_game_its_value_in_a_fresh_run()
    {
        var fresh = new AssemblyLoadContext("fresh game", isCollectible: true);
        try
        {
            // The same file loaded in another context yields different Type objects, so types and
            // fields are looked up again by name.
            var pristine = fresh.LoadFromAssemblyPath(GameAssembly.Location);
            var wrong = new List<string>();
            foreach (var field in MutableStatics())
            {
                var freshType = pristine.GetType(field.DeclaringType!.FullName!)!;
                RuntimeHelpers.RunClassConstructor(freshType.TypeHandle);
                object? expected = freshType.GetField(field.Name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null);

                // Dirtying comes before the reset; otherwise a field that still held its starting
                // value would pass even if the reset ignored it.
                field.SetValue(null, Dirty(field.FieldType, expected));
                ClassWideState.Reset();
                object? actual = field.GetValue(null);
                if (!SameValue(expected, actual)) wrong.Add($"{field.DeclaringType!.Name}.{field.Name}: {Show(actual)}, fresh {Show(expected)}");
            }
            Assert.Empty(wrong);
        }
        finally
        {
            // Runs even when the check throws, so a dirtied static does not leak into later tests.
            ClassWideState.Reset();
            fresh.Unload();
        }
    }

    /// <summary>A value unlike the fresh one, so a field the reset skips keeps it.</summary>
    private static object? Dirty(Type type, object? fresh) => type switch
    {
        _ when type == typeof(bool) => !(bool)fresh!,
        _ when type == typeof(int) => (int)fresh! + 7,
        _ when type == typeof(float) => (float)fresh! + 7f,
        _ when type == typeof(string) => fresh + "dirty",
        _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(fresh) + 1),
        _ when fresh == null => RuntimeHelpers.GetUninitializedObject(type),
        _ => null,
    };

    /// <summary>Equal values, or two objects (one from each load of the game) whose public fields are equal.</summary>
    private static bool SameValue(object? expected, object? actual)
    {
        // With a null on either side this is a reference comparison, true when both are null.
        if (expected == null || actual == null) return expected == actual;
        var type = expected.GetType();
        // An enum value from one load is not equal to its twin from the other, so simple values
        // are compared as culture-independent text.
        if (type.IsPrimitive || type.IsEnum || expected is string) return Show(expected) == Show(actual);
        return type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .All(f => SameValue(f.GetValue(expected), actual.GetType().GetField(f.Name)!.GetValue(actual)));
    }

    private static string Show(object? value) => value == null ? "null" : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!;
}
