/*
 * Finds string literals by reading the IL of the methods in two assemblies and following what each
 * literal is handed to. UsesIn walks one method's instructions in order, keeping a model of the
 * evaluation stack that holds the text of a literal and null for anything else. A call or a field
 * store that takes a literal off that stack yields a Use with the receiver's name. OperandSize
 * keeps the walk aligned on instruction boundaries, and Count tells how far other instructions
 * move the stack. The result is worked out once, when the class is first used.
 */
using System.Reflection;
using System.Reflection.Emit;
using Frostwhirl.Content;
using Shop.Data;

namespace Frostwhirl.Tests.Content.Lint;

/// <summary>The string literals in the game's compiled code, and what each is handed to.</summary>
internal static class Literals
{
    /// <summary>
    /// DeclaredOnly keeps an inherited member from being read again for each subclass. Code that
    /// wants base members has to climb the base types itself, as Reachable does.
    /// </summary>
    public const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All needs this table
    /// while it is being filled.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <param name="Member">The method or field that is given the text; empty where the text is only loaded.</param>
    /// <param name="Slot">The parameter's name, or that of the property or field being set.</param>
    public sealed record Use(string Text, string Member = "", string Slot = "");

    /// <summary>
    /// GetTypes includes the nested types the compiler makes, so literals inside lambdas and
    /// iterators are found too.
    /// </summary>
    public static IReadOnlyList<Use> All { get; } =
    [
        .. new[] { typeof(GameContent), typeof(ShopConfig) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .SelectMany(UsesIn),
    ];

    // Follows the evaluation stack, on which anything that is not a literal is null.
    private static IEnumerable<Use> UsesIn(MethodBase method)
    {
        // An abstract or external method has no body and yields nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var (stack, atTargets) = (new List<string?>(), new Dictionary<int, List<string?>>());
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        for (var at = 0; at < il.Length; )
        {
            // Two-byte opcodes start with 0xFE, and both bytes together form the key: FE 01 is
            // looked up as 0xFE01 turned into a short.
            var code = Codes[il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at]];
            var size = OperandSize(code, il, at + code.Size);
            var operand = size switch
            {
                1 => (sbyte)il[at + code.Size],
                4 => BitConverter.ToInt32(il, at + code.Size),
                _ => 0,
            };
            // Moved on before the branches are handled, because their offsets count from the next
            // instruction: a two-byte branch at 10 with operand 5 leads to 17.
            at += code.Size + size;

            if (code == OpCodes.Ldstr)
            {
                stack.Add(method.Module.ResolveString(operand));
                // Yielded at once with no receiver, and again with one if the literal is then
                // passed on. The same text can therefore appear twice in All.
                yield return new(stack[^1]!);
            }
            else if (code.FlowControl == FlowControl.Call && code.OperandType == OperandType.InlineMethod)
            {
                var called = method.Module.ResolveMethod(operand, typeArguments, methodArguments)!;
                // The last argument lies on top of the stack, so the parameters are taken in
                // reverse. A setter's parameter is always called "value", which says nothing, so
                // the method's name stands in as the slot.
                foreach (var parameter in called.GetParameters().Reverse())
                    if (Pop() is { } text)
                        yield return new(
                            text,
                            called.Name,
                            parameter.Name == "value" ? called.Name : parameter.Name ?? ""
                        );
                // Takes off the instance, which newobj does not have, and pushes a null for the
                // result. Two literals joined by a call thus become an unknown value, not a
                // literal.
                Move(
                    called.IsStatic || code == OpCodes.Newobj ? 0 : 1,
                    code == OpCodes.Newobj || called is MethodInfo { ReturnType.Name: not "Void" } ? 1 : 0
                );
            }
            else
            {
                if (code == OpCodes.Stfld && stack is [.., { } text])
                {
                    // An auto-property stores into a field such as "<Title>k__BackingField".
                    // Cutting at ">" leaves "<Title", which still ends in the property's name; an
                    // ordinary field name is unchanged.
                    var field = method.Module.ResolveField(operand, typeArguments, methodArguments)!.Name;
                    yield return new(text, field, field.Split('>')[0]);
                }
                Move(Count(code.StackBehaviourPop), Count(code.StackBehaviourPush));
            }

            // Remembers a copy of the stack for the place the branch leads to.
            if (code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget)
                atTargets[at + operand] = [.. stack];
            // Nothing falls through to the code after these, so it starts with the stack that an
            // earlier branch brought there, or with an empty one.
            if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack = atTargets.GetValueOrDefault(at) ?? [];
        }

        string? Pop()
        {
            var top = stack.LastOrDefault();
            Move(1, 0);
            return top;
        }

        // Asking for more pops than there are entries simply empties the stack, so an incomplete
        // model does not throw.
        void Move(int pops, int pushes) => stack = [.. stack.SkipLast(pops), .. new string?[pushes]];
    }

    // The names spell it out: Pop0, Pop1, Popref_popi and so on.
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;

    /// <summary>
    /// A switch holds a four-byte count and then four bytes for each target: three targets take 4 +
    /// 12 = 16 bytes. Here "at" is the offset of the operand, not of the opcode.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}
