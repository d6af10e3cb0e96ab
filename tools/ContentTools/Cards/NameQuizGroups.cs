/*
 * Reads the quiz bank's JSON and flattens its rounds into one list of card names per question, in
 * file order.
 */
using System.Text.Json;
using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools.Cards;

/// <summary>The cards the name quiz shows together, one group of answer cards per question.</summary>
internal static class NameQuizGroups
{
    public static IReadOnlyList<IReadOnlyList<string>> Read(string path)
    {
        // A missing bank means no groups rather than an error, unlike a missing roster.
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            using var bank = JsonDocument.Parse(File.ReadAllText(path));
            // An answer with no image name is dropped, but its question stays, perhaps as an empty
            // list. The ToList calls must run here, before the document is disposed and while the
            // catch below can still see a missing property or a wrong JSON type.
            return bank.RootElement.GetProperty("allRoundData").EnumerateArray()
                .SelectMany(round => round.GetProperty("questions").EnumerateArray())
                .Select(question => (IReadOnlyList<string>)question.GetProperty("answersData").EnumerateArray()
                    .Select(answer => answer.TryGetProperty("AnswerImgName", out var card) ? card.GetString() ?? string.Empty : string.Empty)
                    .Where(card => card.Length > 0)
                    .ToList())
                .ToList();
        }
        catch (Exception broken) when (broken is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new ContentToolException($"{path} is not a readable name-quiz bank: {broken.Message}");
        }
    }
}
