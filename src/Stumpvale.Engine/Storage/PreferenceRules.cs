namespace Stumpvale.Engine;

/// <summary>
/// Keys whose stored value may only move one way, enforced by the database itself, so that no stale or late write (a
/// second copy of the game, say) can take progress back.
/// </summary>
public sealed class PreferenceRules
{
    private readonly Dictionary<string, PreferenceRule> _rules = new(StringComparer.Ordinal);

    /// <summary>The stored value never goes down.</summary>
    public PreferenceRules KeepHighest(string key)
    {
        _rules[key] = new PreferenceRule(PreferenceRuleKind.Highest, 0, 0);
        return this;
    }

    /// <summary>
    /// A score: the stored value never goes down, except that once it is above <paramref name="capAbove"/> any write
    /// leaves <paramref name="cap"/>, so nothing can raise it past its cap from there.
    /// </summary>
    public PreferenceRules KeepCappedScore(string key, int cap, int capAbove)
    {
        _rules[key] = new PreferenceRule(PreferenceRuleKind.CappedScore, cap, capAbove);
        return this;
    }

    public int Count => _rules.Count;

    internal PreferenceRule? For(string key) => _rules.TryGetValue(key, out var rule) ? rule : null;
}
