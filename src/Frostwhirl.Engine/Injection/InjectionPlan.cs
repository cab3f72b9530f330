/*
 * Reads by reflection how a type is constructed and which of its members are marked for injection,
 * and keeps the result as a plan. Of builds the plan when a type is first asked for; it depends on
 * the type alone, so all containers can share it. A container satisfies ConstructorNeeds to call
 * the constructor, then goes through Steps in order, giving each Apply the values for its Needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Frostwhirl.Engine.Injection;

/// <summary>Something an object needs from the container.</summary>
internal readonly record struct Need(Type Type, string? Id = null, bool IsOptional = false, object? Fallback = null);

/// <summary>What reflection says about a type, worked out once: its constructor and its injected members.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each level of the lineage list just its own members, so private ones of
    /// base classes are found and inherited ones are not repeated.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // The public constructor with the most parameters is chosen: of (A) and (A, B), the
        // second. The result is null for an abstract type, an interface or a type without public
        // constructors.
        Constructor = type.IsAbstract
            ? null
            : type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        ConstructorNeeds = NeedsOf(Constructor?.GetParameters() ?? []);

        // Base classes first, and all fields before any method, so that a method can rely on what came before.
        var marked = Lineage(type)
            .SelectMany(level => level.GetMembers(Own))
            .Where(member => member.IsDefined(typeof(InjectAttribute), false));
        // A marked virtual method and its marked override share a base definition, so one step
        // remains, and invoking it runs the override. The sort is stable: a base with field a and
        // method M, under a class with field b and method N, gives a, b, M, N.
        Steps =
        [
            .. marked
                .DistinctBy(member => (member as MethodInfo)?.GetBaseDefinition().MethodHandle ?? (object)member)
                .OrderBy(member => member is MethodInfo)
                .Select(StepOf),
        ];
    }

    public ConstructorInfo? Constructor { get; }
    public Need[] ConstructorNeeds { get; }
    public (Need[] Needs, Action<object, object?[]> Apply)[] Steps { get; }

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static IEnumerable<Type> Lineage(Type? type) =>
        type is null || type == typeof(object) ? [] : Lineage(type.BaseType).Append(type);

    private static (Need[], Action<object, object?[]>) StepOf(MemberInfo member) =>
        member switch
        {
            FieldInfo field => (
                [new(field.FieldType, IdOf(field))],
                (target, values) => field.SetValue(target, values[0])
            ),
            PropertyInfo property => (
                [new(property.PropertyType, IdOf(property))],
                (target, values) => property.SetValue(target, values[0])
            ),
            MethodInfo method => (
                NeedsOf(method.GetParameters()),
                (target, values) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null)
            ),
            _ => throw new InjectionException($"{member.Name} cannot be injected."),
        };

    /// <summary>
    /// A default value makes the need optional and becomes its fallback. Fields and properties have
    /// no such way out, so theirs must be satisfied.
    /// </summary>
    private static Need[] NeedsOf(ParameterInfo[] parameters) =>
        [
            .. parameters.Select(p => new Need(
                p.ParameterType,
                IdOf(p),
                p.HasDefaultValue,
                p.HasDefaultValue ? p.DefaultValue : null
            )),
        ];

    private static string? IdOf(ICustomAttributeProvider member) =>
        member.GetCustomAttributes(typeof(InjectAttribute), false) is [InjectAttribute mark] ? mark.Id : null;
}
