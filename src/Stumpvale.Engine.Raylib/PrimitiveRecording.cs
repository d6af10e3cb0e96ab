using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The drawing calls of one frame, as the renderer issued them. <see cref="RunBareFrames"/> draws them again with
/// nothing else around: no scene, no layout, no game, only Raylib — what a bare Raylib program drawing the same
/// primitives costs. Textures and fonts are the renderer's, so replay only while the renderer has them loaded.
/// </summary>
public sealed class PrimitiveRecording
{
    private readonly List<Primitive> _primitives = [];
    private int[] _text = new int[1024];
    private int _textLength;

    public int Count => _primitives.Count;

    /// <summary>How many calls of <paramref name="kind"/> the frame made.</summary>
    public int CountOf(PrimitiveKind kind)
    {
        var count = 0;
        foreach (var primitive in _primitives)
            if (primitive.Kind == kind) count++;
        return count;
    }

    /// <summary>Glyphs drawn by the frame's text calls.</summary>
    public int Glyphs => _textLength;

    public void Clear()
    {
        _primitives.Clear();
        _textLength = 0;
    }

    /// <summary>
    /// Draws the recorded frame <paramref name="frames"/> times, each a whole frame up to the buffer swap and, as the
    /// renderer does, with the canvas clip ended after it. The time to issue the calls after the clear goes into
    /// <paramref name="issueTicks"/>, the whole frame into <paramref name="frameTicks"/>.
    /// </summary>
    public void RunBareFrames(int frames, List<long> issueTicks, List<long> frameTicks)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Rl.BeginDrawing();
            var cleared = ReplayClears();
            var issuedFrom = Stopwatch.GetTimestamp();
            Replay(cleared);
            var issued = Stopwatch.GetTimestamp();
            Rl.EndDrawing();
            Rl.EndScissorMode();
            var shown = Stopwatch.GetTimestamp();
            issueTicks.Add(issued - issuedFrom);
            frameTicks.Add(shown - start);
        }
    }

    internal void Add(Primitive primitive) => _primitives.Add(primitive);

    internal int AddText(ReadOnlySpan<int> codepoints)
    {
        if (_textLength + codepoints.Length > _text.Length)
            Array.Resize(ref _text, Math.Max(_text.Length * 2, _textLength + codepoints.Length));
        var start = _textLength;
        codepoints.CopyTo(_text.AsSpan(start));
        _textLength += codepoints.Length;
        return start;
    }

    /// <summary>The clears that open the frame, as the game's frame timing keeps them apart; returns how many there were.</summary>
    private int ReplayClears()
    {
        var count = 0;
        while (count < _primitives.Count && _primitives[count].Kind == PrimitiveKind.Clear)
            Rl.ClearBackground(_primitives[count++].Color);
        return count;
    }

    private unsafe void Replay(int from)
    {
        fixed (int* text = _text)
        {
            for (var i = from; i < _primitives.Count; i++)
            {
                var p = _primitives[i];
                switch (p.Kind)
                {
                    case PrimitiveKind.Clear: Rl.ClearBackground(p.Color); break;
                    case PrimitiveKind.Rectangle: Rl.DrawRectangleRec(p.Area, p.Color); break;
                    case PrimitiveKind.RoundedOutline: Rl.DrawRectangleRoundedLinesEx(p.Area, p.Roundness, 0, p.Thickness, p.Color); break;
                    case PrimitiveKind.Texture: Rl.DrawTexturePro(p.Texture, p.Source, p.Area, default, 0f, p.Color); break;
                    case PrimitiveKind.NinePatch: DrawCalls.DrawNinePatch(p.Texture, p.Patch, p.Area, p.Scale, p.Color); break;
                    case PrimitiveKind.Text: Rl.DrawTextCodepoints(p.Font, text + p.TextStart, p.TextLength, p.Position, p.Size, p.Spacing, p.Color); break;
                    case PrimitiveKind.Clip: DrawCalls.BeginClip(p.Area); break;
                    case PrimitiveKind.EndClip: Rl.EndScissorMode(); break;
                }
            }
        }
    }
}
