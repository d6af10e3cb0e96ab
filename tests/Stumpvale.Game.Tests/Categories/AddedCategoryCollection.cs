namespace Stumpvale.Game.Tests.Categories;

/// <summary>
/// Tests that add a category change <see cref="QuizCategory.All"/> for the whole process while they run, so they run
/// alone: no other test may read the list meanwhile.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AddedCategoryCollection
{
    public const string Name = "Added category";
}
