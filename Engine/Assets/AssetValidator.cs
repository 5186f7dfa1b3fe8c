namespace Sorvanta.Engine.Assets;

/// <summary>
/// Collects the problems of one asset, each under a field path such as "enemies[2].tileIndex".
/// Nested validators share their parent's list and prefix the fields they report.
/// </summary>
public sealed class AssetValidator
{
    private readonly List<AssetProblem> _problems;
    private readonly string _prefix;

    public AssetValidator()
        : this([], "")
    {
    }

    private AssetValidator(List<AssetProblem> problems, string prefix)
    {
        _problems = problems;
        _prefix = prefix;
    }

    /// <summary>Everything reported so far, through this validator or any nested one, in order.</summary>
    public IReadOnlyList<AssetProblem> Problems => _problems;

    public bool HasProblems => _problems.Count > 0;

    /// <summary>A validator whose fields are reported below <paramref name="fieldPrefix"/>, e.g. "enemies[2]".</summary>
    public AssetValidator Nested(string fieldPrefix)
    {
        ArgumentNullException.ThrowIfNull(fieldPrefix);
        return new AssetValidator(_problems, Combine(_prefix, fieldPrefix));
    }

    public void Fail(string field, string problem)
    {
        ArgumentNullException.ThrowIfNull(field);
        ArgumentNullException.ThrowIfNull(problem);
        _problems.Add(new AssetProblem(Combine(_prefix, field), problem));
    }

    public void Require(bool condition, string field, string problem)
    {
        if (!condition)
        {
            Fail(field, problem);
        }
    }

    /// <summary>Reports "must be in min..max (was value)"; returns whether the value was in range.</summary>
    public bool InRange(long value, long min, long max, string field)
    {
        bool ok = value >= min && value <= max;
        Require(ok, field, $"must be in {min}..{max} (was {value})");
        return ok;
    }

    public bool NotEmpty(string? value, string field)
    {
        bool ok = !string.IsNullOrWhiteSpace(value);
        Require(ok, field, value is null ? "is missing" : "must not be empty");
        return ok;
    }

    public bool NotNull(object? value, string field)
    {
        bool ok = value is not null;
        Require(ok, field, "is missing");
        return ok;
    }

    /// <summary>Runs <paramref name="asset"/>'s own checks at this validator's level; a null asset is reported as missing.</summary>
    public void Validate(IValidatedAsset? asset)
    {
        if (NotNull(asset, ""))
        {
            asset!.Validate(this);
        }
    }

    /// <summary>Validates each element under "field[i]"; a null list or element is reported as missing.</summary>
    public void ValidateEach<T>(IEnumerable<T?>? items, string field)
        where T : IValidatedAsset
    {
        if (!NotNull(items, field))
        {
            return;
        }
        int index = 0;
        foreach (var item in items!)
        {
            Nested($"{field}[{index++}]").Validate(item);
        }
    }

    private static string Combine(string prefix, string field)
    {
        if (prefix.Length == 0)
        {
            return field;
        }
        if (field.Length == 0)
        {
            return prefix;
        }
        return field[0] == '[' ? prefix + field : $"{prefix}.{field}";
    }
}
