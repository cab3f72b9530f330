/*
 * Turns a need into an object, making it if it does not exist yet. Satisfy searches this container
 * and then its ancestors, and passes a lone match to Provide, which returns the kept instance or
 * goes through Making to Make. Construct and Inject call Satisfy again for what the new object
 * needs, so a whole graph is built by recursion. The chain of objects under construction, shared
 * by the container tree, exposes cycles, words the failures and tells when creation hooks may run.
 */
using System.Reflection;

namespace Frostwhirl.Engine.Injection;

public sealed partial class Container
{
    // One resolution may pass through several containers of a tree, so they share its state.
    private readonly Resolution _resolution = parent?._resolution ?? new();

    internal InjectionException Failure(string problem, Type? consumer = null)
    {
        var chain = _resolution.Chain.Select(link => link.Type).ToList();
        // An object injected directly, such as a scene component, is not on the chain, so its type
        // is added here. While Game constructs Player, the chain already ends in Player and the
        // message closes with "needed by Game -> Player."
        if (consumer is not null && chain.LastOrDefault() != consumer)
            chain.Add(consumer);
        return new(
            chain.Count == 0
                ? $"{problem}."
                : $"{problem}, needed by {string.Join(" -> ", chain.Select(type => type.Name))}."
        );
    }

    private object? Satisfy(Need need, Type? consumer)
    {
        if (need.Type == typeof(Container))
            return this;

        for (var container = this; container is not null; container = container.Parent)
        {
            var matches = container.Matching(need, consumer);
            // Bindings limited to this consumer push out the plain ones: one of each leaves one,
            // but two limited ones stay ambiguous.
            if (matches.Count > 1 && matches.Exists(binding => binding.Consumer is not null))
                matches.RemoveAll(binding => binding.Consumer is null);
            if (matches.Count > 1)
                throw Failure($"{need.Type.Name} is bound {matches.Count} times", consumer);
            if (matches.Count == 1)
                return Provide(matches[0]);
        }

        // Reached only if nothing is bound to the collection type itself. With no matching
        // elements the result is an empty collection, not a failure or the fallback.
        if (ElementTypeOf(need.Type) is { } element)
            return Collect(need, element, consumer);
        return need.IsOptional
            ? need.Fallback
            : throw Failure(
                $"Nothing is bound to {need.Type.Name}{(need.Id is null ? "" : $" \"{need.Id}\"")}",
                consumer
            );
    }

    /// <summary>
    /// IsAssignableFrom(null) is false, so a binding limited to a consumer does not answer a direct
    /// Resolve. FindAll returns a new list, so trimming it leaves the registered bindings alone.
    /// </summary>
    private List<Binding> Matching(Need need, Type? consumer) =>
        _byContract
            .GetValueOrDefault(need.Type)
            ?.FindAll(binding => binding.Id == need.Id && (binding.Consumer?.IsAssignableFrom(consumer) ?? true))
        ?? [];

    private static Type? ElementTypeOf(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();
        return
            type.GenericTypeArguments is [var element] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(element))
            ? element
            : null;
    }

    private object Collect(Need need, Type element, Type? consumer)
    {
        var found = new List<object>();
        for (var container = this; container is not null; container = container.Parent)
            found.AddRange(container.Matching(need with { Type = element }, consumer).Select(Provide));

        var array = Array.CreateInstance(element, found.Count);
        found.ToArray().CopyTo(array, 0);
        return need.Type.IsInstanceOfType(array) ? array : Activator.CreateInstance(need.Type, array)!;
    }

    private object Provide(Binding binding) => binding.Instance ?? Making(binding.Type, () => Make(binding), binding);

    private object Make(Binding binding)
    {
        // The owner does the making, so a service bound in a parent has its needs met from there
        // and does not see the bindings of a child that asked.
        var made = binding.Source?.Invoke(binding.Owner) ?? binding.Owner.Construct(binding.Type, binding.Arguments);
        // Kept before its members are filled, so that two services may refer to each other through members.
        if (binding.IsSingle)
            binding.Instance = made;
        try
        {
            if (binding.Source is null)
                binding.Owner.Inject(made);
        }
        catch
        {
            // A half-injected single must not be handed out later, so the next request makes a new
            // one.
            binding.Instance = null;
            throw;
        }
        if (binding.CreationHook is { } hook)
            _resolution.Hooks.Enqueue(() => hook(made));
        return made;
    }

    private object Making(Type type, Func<object> make, Binding? binding = null)
    {
        var chain = _resolution.Chain;
        // A single that Make has already kept is returned by Provide before it gets here, so two
        // singles may refer to each other through members, while a loop through constructors
        // fails.
        if (binding is not null && chain.Contains((type, binding)))
            throw Failure($"{type.Name} depends on itself");

        object made;
        chain.Add((type, binding));
        try
        {
            made = make();
        }
        finally
        {
            chain.RemoveAt(chain.Count - 1);
        }

        // An empty chain means the outermost object is finished. A hook may make objects too, and
        // that inner call can run the remaining hooks before it returns.
        while (chain.Count == 0 && _resolution.Hooks.TryDequeue(out var hook))
            hook();
        return made;
    }

    private object Construct(Type type, object[] arguments)
    {
        var plan = InjectionPlan.Of(type);
        var constructor = plan.Constructor ?? throw Failure($"{type.Name} cannot be constructed");
        var unused = arguments.ToList();
        // Each argument goes to the first parameter it fits and wins over any binding; the
        // container fills the rest. An argument left over is reported, not ignored.
        var values = Array.ConvertAll(
            plan.ConstructorNeeds,
            need =>
                unused.Find(need.Type.IsInstanceOfType) is { } argument && unused.Remove(argument)
                    ? argument
                    : Satisfy(need, type)
        );
        return unused.Count == 0
            ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null)
            : throw Failure($"{type.Name} takes no {unused[0].GetType().Name}");
    }

    private sealed class Resolution
    {
        public List<(Type Type, Binding? Binding)> Chain { get; } = [];
        public Queue<Action> Hooks { get; } = new();
    }
}
