using System.Runtime.CompilerServices;

namespace Tavrin.Engine.Content;

/// <summary>Content with rules beyond its shape. It is checked as it is read.</summary>
public interface IChecked
{
    void Check(ContentCheck check);
}

/// <summary>Turns a broken rule into a <see cref="ContentException"/> that names the file and the member.</summary>
public sealed class ContentCheck(string file, string? path = null)
{
    public void Require(bool holds, string member, string problem)
    {
        if (!holds)
            throw new ContentException(file, PathTo(member), problem);
    }

    public void Positive(double value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        Require(value > 0, member, "must be above 0.");

    public void NotNegative(double value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        Require(value >= 0, member, "must not be negative.");

    public void NotEmpty<T>(IEnumerable<T>? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        Require(value?.Any() == true, member, "must not be empty.");

    public void Nested(IChecked value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        value.Check(new ContentCheck(file, PathTo(member)));

    public void Each(IEnumerable<IChecked?> values, [CallerArgumentExpression(nameof(values))] string member = "")
    {
        foreach (var (index, value) in values.Index())
        {
            Require(value != null, $"{member}[{index}]", "must not be null.");
            value?.Check(new ContentCheck(file, PathTo($"{member}[{index}]")));
        }
    }

    // Members are capitalised in the code and not in the files.
    private string PathTo(string member)
    {
        member = member.Length == 0 ? member : char.ToLowerInvariant(member[0]) + member[1..];
        return path == null ? member : $"{path}.{member}";
    }
}
