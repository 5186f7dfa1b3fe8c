namespace Sorvanta.Tools.AutoCreation;

/// <summary>One text replacement; exact and case-sensitive.</summary>
public sealed class ItemListFindAndReplace
{
    public string find = "";
    public string replace = "";
}
