using System.Reflection;
using Xunit.Sdk;

namespace Tavrin.Desktop.Tests.RealWindow;

/// <summary>
/// A row that only root can set up, handing a file to another user: run as anyone else, it is skipped and says why.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class InlineDataAsRootAttribute : DataAttribute
{
    private readonly object?[] row;

    public InlineDataAsRootAttribute(params object?[] row)
    {
        this.row = row;
        if (!Environment.IsPrivilegedProcess)
            Skip = "Only root can hand a file to another user.";
    }

    public override IEnumerable<object?[]> GetData(MethodInfo testMethod) => [row];
}
