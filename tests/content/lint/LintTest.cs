namespace Vexmarch.Content.Tests;

/// <summary>Gathers every broken rule before it fails, so that one run names them all.</summary>
public abstract class LintTest(Host host) : HostedTest(host)
{
    readonly List<string> broken = [];

    protected void Rule(bool holds, object subject, string rule)
    {
        if (!holds) broken.Add($"{subject}: {rule}");
    }

    protected void Report(IEnumerable<string> problems) => broken.AddRange(problems);

    protected void AssertNoRuleIsBroken() => Assert.True(broken.Count == 0, string.Join('\n', broken.Distinct()));
}
