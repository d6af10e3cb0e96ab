namespace Stumpvale.Engine;

/// <summary>How one key's stored value may change; the numbers only matter for a capped score.</summary>
internal readonly record struct PreferenceRule(PreferenceRuleKind Kind, int Cap, int CapAbove);
