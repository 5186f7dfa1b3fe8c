/*
 * Guards the layering of the engine: types in the Core namespace may not use types from the rest
 * of the engine assembly. One test walks the compiled types: DirectUses gathers the types in
 * declarations and members, BodyUses decodes the IL of each method body, Expand takes composed
 * types apart, and EngineTypesUsedBy keeps what belongs to the engine. Another test scans source
 * lines, since an unused using directive leaves nothing in the compiled types to find. A theory
 * runs the same walk on known uses to show that it can find them.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Core;

/// <summary>
/// The engine's ground floor needs nothing else of the engine. Checked on the compiled types, since
/// a file in the Core namespace sees the whole engine root without any using line.
/// </summary>
public class CoreFloorTests
{
    /// <summary>
    /// Compared for equality, so a type in a namespace nested below this one counts as outside
    /// Core.
    /// </summary>
    private const string Core = "Sorvanta.Engine.Core";

    private static readonly Assembly EngineAssembly = typeof(World).Assembly;

    /// <summary>
    /// Finds an instruction's description by its numeric value. The value is a signed short, so
    /// two-byte instructions have negative keys: ceq, 0xFE01, is -511. DistinctBy keeps
    /// ToDictionary from throwing should two fields share a value.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .DistinctBy(c => c.Value)
        .ToDictionary(c => c.Value);

    [Fact]
    public void Core_types_reach_no_other_part_of_the_engine()
    {
        // GetTypes also returns non-public and nested types, and a nested type reports the
        // namespace of its enclosing type, so both are checked.
        var core = EngineAssembly.GetTypes().Where(t => t.Namespace == Core).ToList();
        // Fails if the namespace filter matches nothing, as after a rename; an empty list would
        // otherwise pass the check below.
        Assert.Contains(typeof(Color), core);

        var reaches = core
            .SelectMany(t => EngineTypesUsedBy(t).Where(u => u.Namespace != Core).Select(u => $"{t.FullName} uses {u.FullName}"))
            .Distinct()
            .Order()
            .ToList();

        Assert.True(reaches.Count == 0, "The ground floor reaches above itself:\n" + string.Join("\n", reaches));
    }

    [Fact]
    public void Core_sources_import_no_other_engine_namespace()
    {
        var folder = Path.Combine(SourceTree.Root, "Engine", "Core");
        // The pattern catches plain, global, static and alias forms, such as "using W =
        // Sorvanta.Engine.World;". The lookahead lets "using Sorvanta.Engine.Core;" through, while
        // a bare "using Sorvanta.Engine;" is reported.
        var imports = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(f => File.ReadLines(f)
                .Where(l => Regex.IsMatch(l, @"^\s*(global\s+)?using\s+(static\s+)?(\w+\s*=\s*)?Sorvanta\.Engine\b(?!\.Core\b)"))
                .Select(l => $"{Path.GetRelativePath(SourceTree.Root, f)}: {l.Trim()}"))
            .ToList();

        Assert.True(imports.Count == 0, string.Join("\n", imports));
    }

    /// <summary>The check itself sees uses in signatures and in method bodies; without this it could pass on nothing.</summary>
    [Theory]
    [InlineData(typeof(Time), typeof(World))]          // a call inside a property getter
    [InlineData(typeof(World), typeof(SceneManager))]  // a property's type
    [InlineData(typeof(Component), typeof(GameObject))]
    public void The_check_finds_a_known_use(Type user, Type used) =>
        Assert.Contains(used, EngineTypesUsedBy(user));

    private static IEnumerable<Type> EngineTypesUsedBy(Type type) =>
        DirectUses(type).SelectMany(Expand).Where(t => t.Assembly == EngineAssembly).Distinct();

    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type, which is itself yielded. Entries can
    /// be null, for instance the BaseType of an interface, and Expand drops them.
    /// </summary>
    private static IEnumerable<Type?> DirectUses(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                 BindingFlags.Static | BindingFlags.DeclaredOnly;
        yield return type.BaseType;
        foreach (var i in type.GetInterfaces()) yield return i;
        foreach (var f in type.GetFields(all)) yield return f.FieldType;
        foreach (var p in type.GetProperties(all)) yield return p.PropertyType;
        foreach (var e in type.GetEvents(all)) yield return e.EventHandlerType;
        var methods = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
        foreach (var m in methods)
        {
            if (m is MethodInfo info) yield return info.ReturnType;
            foreach (var p in m.GetParameters()) yield return p.ParameterType;
            foreach (var used in BodyUses(m)) yield return used;
        }
    }

    /// <summary>Types named by the method's locals and by the fields, methods and types its instructions refer to.</summary>
    private static IEnumerable<Type?> BodyUses(MethodBase method)
    {
        var body = method.GetMethodBody();
        // Abstract and extern methods have no IL body.
        if (body is null) yield break;
        foreach (var local in body.LocalVariables) yield return local.LocalType;

        var il = body.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, which ResolveMember can only
        // resolve when given the generic arguments of the type and the method.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        // The test of IsGenericMethod also keeps constructors out, for which GetGenericArguments
        // throws.
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // Each pass must advance by exactly one instruction, opcode plus operand. A wrong size
        // would make the next pass read operand bytes as an opcode.
        for (int i = 0; i < il.Length;)
        {
            bool twoBytes = il[i] == 0xFE;
            // The bytes FE 01 become 0xFE01, which is -511 as a short and matches the key in
            // OpCodesByValue; a one-byte opcode such as 0x28 is simply 40. Without unchecked, the
            // cast would overflow in a checked build.
            short value = twoBytes ? unchecked((short)(0xFE00 | il[i + 1])) : il[i];
            i += twoBytes ? 2 : 1;
            var code = OpCodesByValue[value];
            switch (code.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var member = method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    // A type token stands for itself, while a field or method counts as a use of
                    // the type that declares it.
                    yield return member as Type ?? member?.DeclaringType;
                    if (member is FieldInfo field) yield return field.FieldType;
                    if (member is MethodInfo called) yield return called.ReturnType;
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch operand is a 4-byte count followed by that many 4-byte targets, so
                    // three targets take 4 + 12 = 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    i += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Sizes in bytes of the operands not handled in BodyUses. The fallback of 4 fits long branch
    /// targets, 32-bit integers, 32-bit floats, and string and signature tokens.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>A type and the types it is built from: element types, generic arguments, the enclosing type.</summary>
    private static IEnumerable<Type> Expand(Type? type)
    {
        if (type is null) yield break;
        // Arrays, by-refs and pointers are peeled one layer at a time: World[] by reference
        // becomes World[], then World. Only the innermost type is yielded.
        if (type.HasElementType)
        {
            foreach (var t in Expand(type.GetElementType())) yield return t;
            yield break;
        }
        if (type.IsGenericParameter) yield break;
        yield return type;
        // For List<World> both the list type and World come out; the list is later dropped by the
        // assembly filter, and World stays.
        if (type.IsGenericType)
            foreach (var arg in type.GetGenericArguments())
                foreach (var t in Expand(arg)) yield return t;
    }
}
