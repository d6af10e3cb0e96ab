/// <summary>
/// Finds the category of a bank file name for the progress components, comparing in the order Test, ODI, T20,
/// picture quiz, name quiz. A plain array walk: the level select asks several times a frame and must not allocate.
/// </summary>
internal static class ProgressCategories
{
    private static readonly QuizCategory[] InOrder = [QuizCategory.Test, QuizCategory.Odi, QuizCategory.T20, QuizCategory.Guess, QuizCategory.Name];

    /// <summary>The category whose bank file name is exactly <paramref name="bankFileName"/>, or null.</summary>
    public static QuizCategory? FromBankFile(string? bankFileName)
    {
        foreach (var category in InOrder)
            if (string.Equals(category.BankFileName, bankFileName, StringComparison.Ordinal)) return category;
        return null;
    }
}
