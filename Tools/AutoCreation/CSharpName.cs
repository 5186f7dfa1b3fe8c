using System.Text.RegularExpressions;

namespace Sorvanta.Tools.AutoCreation;

/// <summary>Whether a text can stand as a C# type name and file name: an identifier, no keyword, no path separator.</summary>
public static partial class CSharpName
{
    private static readonly HashSet<string> Keywords =
    [
        "abstract", "as", "base", "bool", "break", "byte", "case", "catch", "char", "checked", "class", "const",
        "continue", "decimal", "default", "delegate", "do", "double", "else", "enum", "event", "explicit", "extern",
        "false", "finally", "fixed", "float", "for", "foreach", "goto", "if", "implicit", "in", "int", "interface",
        "internal", "is", "lock", "long", "namespace", "new", "null", "object", "operator", "out", "override",
        "params", "private", "protected", "public", "readonly", "ref", "return", "sbyte", "sealed", "short",
        "sizeof", "stackalloc", "static", "string", "struct", "switch", "this", "throw", "true", "try", "typeof",
        "uint", "ulong", "unchecked", "unsafe", "ushort", "using", "virtual", "void", "volatile", "while",
    ];

    [GeneratedRegex("^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex Identifier();

    [GeneratedRegex("^[A-Za-z0-9_]*$")]
    private static partial Regex IdentifierPart();

    public static bool IsIdentifier(string text) => Identifier().IsMatch(text) && !Keywords.Contains(text);

    /// <summary>Text that may go inside an identifier (a replacement): letters, digits and "_" only.</summary>
    public static bool IsIdentifierPart(string text) => IdentifierPart().IsMatch(text);
}
