/*
 * Builds a small scene of its own, a canvas with one 680 by 730 parent and six answer objects, and
 * measures where AnswerLayoutFit and the LayoutGroup put them. Start registers and loads the
 * scene, Build fills _parent and _answers while it loads, and two stepped frames let the layout
 * take effect. The fields are therefore only usable after Start. Bounds turns an object into a Box
 * in world units, and Box holds the geometry the assertions rely on.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.UI.Quiz;

namespace Stumpvale.Game.Tests.Looks;

/// <summary>Two to six answers, as a list or as a grid of cards, on a room of the quiz panel's size.</summary>
[Collection(GameCollection.Name)]
public sealed class AnswerLayoutFitTests : IDisposable
{
    private static readonly Vector2 Room = new(680f, 730f);
    private readonly List<GameObject> _answers = [];
    private GameDriver? _driver;
    private GameObject _parent = null!;

    public void Dispose() => _driver?.Dispose();

    [Theory]
    [InlineData(2, 0f)]
    [InlineData(3, 0f)]
    [InlineData(4, 0f)]
    [InlineData(5, 0f)]
    [InlineData(6, 0f)]
    [InlineData(2, 0.75f)]
    [InlineData(3, 0.75f)]
    [InlineData(4, 0.75f)]
    [InlineData(5, 0.75f)]
    [InlineData(6, 0.75f)]
    public void Every_answer_fits_inside_the_room_without_touching_another(int count, float cardAspect)
    {
        Start(count, cardAspect);

        var room = Bounds(_parent);
        for (var i = 0; i < count; i++)
        {
            var cell = Bounds(_answers[i]);
            Assert.True(room.Contains(cell), $"answer {i + 1} of {count} leaves the room: {cell} in {room}");
            // Starting at i + 1 compares each pair once: 15 pairs for six answers.
            for (var j = i + 1; j < count; j++)
                Assert.False(cell.Overlaps(Bounds(_answers[j])), $"answers {i + 1} and {j + 1} of {count} overlap");
            // An aspect above 0 is a grid cell's width divided by its height, so at 0.75 a cell
            // 150 wide is 200 high. An aspect of 0 means the list, where each answer takes the
            // full 680 of the room.
            if (cardAspect > 0f)
            {
                Assert.Equal(cardAspect, cell.Width / cell.Height, 2);
                Assert.True(cell.Contains(Bounds(_answers[i].Find(ScenePaths.Names.AnswerPicture)!)), "the card leaves its cell");
                Assert.True(cell.Contains(Bounds(_answers[i].Find(ScenePaths.Names.KeyHint)!)), "the key hint leaves its cell");
            }
            else
            {
                Assert.Equal(Room.X, cell.Width, 1);
            }
        }
    }

    [Fact]
    public void Few_cards_grow_and_many_cards_shrink_to_fill_the_room()
    {
        Start(4, 0.75f);
        var fourWide = Bounds(_answers[0]).Width;
        // Answers 5 and 6 were built inactive. Switching them on makes six cards, and the stepped
        // frame lets the fit run again with the new count.
        _answers[4].SetActive(true);
        _answers[5].SetActive(true);
        _driver!.StepFrames();

        Assert.True(Bounds(_answers[0]).Width < fourWide);
        // A third of the room is about 226.7, so cards wider than that cannot stand three in a
        // row.
        Assert.True(fourWide > Room.X / 3f, "four cards stay in two columns");
    }

    private void Start(int count, float cardAspect)
    {
        _driver = GameDriver.Start(world => world.Scenes.Register("Answers", w => Build(w, count, cardAspect)), "Answers");
        _driver.StepFrames(2);
    }

    private void Build(World world, int count, float cardAspect)
    {
        var root = world.CreateObject("Canvas");
        root.Rect.Size = UiSystem.CanvasSize;
        root.AddComponent<Canvas>();
        _parent = world.CreateObject("Answers", root);
        _parent.Rect.Size = Room;
        var layout = _parent.AddComponent<LayoutGroup>();
        layout.Direction = cardAspect > 0f ? LayoutDirection.Grid : LayoutDirection.Vertical;
        layout.Spacing = 16f;
        // Square on purpose for the check: left unchanged, these cells would have an aspect of 1
        // and fail the 0.75 comparison, so a pass shows that the fit sized them.
        layout.CellSize = new Vector2(100f, 100f);
        var fit = _parent.AddComponent<AnswerLayoutFit>();
        fit.m_Layout = layout;
        fit.m_CardAspect = cardAspect;
        // All six are made whatever the count, and only the first ones are active, so a test can
        // add answers later without building a new scene.
        for (var i = 0; i < 6; i++)
        {
            var answer = world.CreateObject($"Answer{i + 1}", _parent, active: i < count);
            world.CreateObject(ScenePaths.Names.AnswerPicture, answer);
            world.CreateObject(ScenePaths.Names.KeyHint, answer).Rect.Size = new Vector2(44f, 44f);
            _answers.Add(answer);
        }
    }

    private static Box Bounds(GameObject node) => new(node.Rect.WorldMin, node.Rect.WorldSize);

    private readonly record struct Box(Vector2 Min, Vector2 Size)
    {
        /// <summary>
        /// Loosens Contains and tightens Overlaps, so rounding at an edge counts neither as leaving
        /// nor as touching. A cell ending at 100.005 does not overlap one starting at 100, because
        /// 100 is not below 99.995.
        /// </summary>
        private const float Slack = 0.01f;

        public float Width => Size.X;
        public float Height => Size.Y;
        private Vector2 Max => Min + Size;

        public bool Contains(Box other) =>
            other.Min.X >= Min.X - Slack && other.Min.Y >= Min.Y - Slack && other.Max.X <= Max.X + Slack && other.Max.Y <= Max.Y + Slack;

        /// <summary>
        /// Boxes overlap only when their ranges cross on both axes; one gap, sideways or up and
        /// down, is enough to keep them apart.
        /// </summary>
        public bool Overlaps(Box other) =>
            other.Min.X < Max.X - Slack && Min.X < other.Max.X - Slack && other.Min.Y < Max.Y - Slack && Min.Y < other.Max.Y - Slack;
    }
}
