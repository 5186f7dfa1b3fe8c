namespace Sorvanta;

/// <summary>What feeds a track; merges are the only source.</summary>
public enum ProgressionRewardVariantType
{
    Merge = 0,
}
