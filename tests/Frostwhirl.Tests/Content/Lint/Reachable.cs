/*
 * Searches the object graph breadth-first for instances of a type. All starts a queue with the
 * loaded assets, the content's readonly static fields and the components in the scenes, then
 * follows what ReferredToBy returns for each object. MayRefer prunes fields and arrays that cannot
 * lead to an object. A current world is needed, since SceneComponents reads its scenes.
 */
using System.Collections;
using System.Reflection;
using Frostwhirl.Content;
using Frostwhirl.Engine.Injection;

namespace Frostwhirl.Tests.Content.Lint;

/// <summary>Finds content by following references, so that nobody has to list it.</summary>
internal static class Reachable
{
    /// <summary>Whatever the assets, the content's static fields and the current world's components lead to.</summary>
    public static List<T> All<T>()
    {
        // Types with open generic parameters are skipped because their static fields have no value
        // to read.
        var statics = typeof(GameContent)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Literals.Declared))
            .Where(field => field.IsStatic && field.IsInitOnly)
            .Select(field => field.GetValue(null));
        var pending = new Queue<object?>([
            .. GameContent.Catalog.Paths.Select(Assets.Load<object>),
            .. statics,
            .. SceneComponents(),
        ]);
        // Compares by identity: cycles come to an end, yet two equal records still count as two
        // finds.
        var (seen, found) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new List<T>());
        while (pending.TryDequeue(out var next))
        {
            // The walk does not enter worlds, containers or scene objects.
            if (next is null or string or World or Container or SceneObject || !seen.Add(next))
                continue;

            if (next is T match)
                found.Add(match);
            foreach (var referred in ReferredToBy(next))
                pending.Enqueue(referred);
        }
        return found;
    }

    public static IEnumerable<Component> SceneComponents() =>
        World
            .Current.Scenes.Loaded.Append(World.Current.Scenes.Persistent)
            .SelectMany(scene => scene.Root.AllBelow<Component>());

    private static IEnumerable<object?> ReferredToBy(object holder)
    {
        // A collection is followed through its elements, not its private fields. An array of
        // floats, say, is skipped whole.
        if (holder is ICollection collection)
            return holder is Array && !MayRefer(holder.GetType().GetElementType()!) ? [] : collection.Cast<object?>();

        // Classes from other assemblies are not opened, but value types are: a dictionary yields
        // KeyValuePairs, whose fields hold the key and the value.
        var isOurs = holder.GetType().Assembly.GetName().Name!.StartsWith(nameof(Frostwhirl), StringComparison.Ordinal);
        return isOurs || holder.GetType().IsValueType
            ? Fields(holder.GetType()).Select(field => field.GetValue(holder))
            : [];
    }

    /// <summary>
    /// Climbs the base types, because private fields of a base class are not reported for the
    /// derived one.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(Literals.Declared)
                .Where(field => !field.IsStatic && MayRefer(field.FieldType))
                .Concat(Fields(type.BaseType));

    /// <summary>
    /// A struct of three floats leads nowhere, while a struct with a class-typed field does.
    /// </summary>
    private static bool MayRefer(Type type) =>
        !type.IsPointer && !type.IsPrimitive && (!type.IsValueType || Fields(type).Any());
}
