/*
 * Picks the UPSERT that PreferenceDatabase.Write runs; keys without a rule are overwritten.
 */
namespace Stumpvale.Engine;

internal enum PreferenceRuleKind { Highest, CappedScore }
