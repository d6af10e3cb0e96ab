using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// The drawing calls of one frame, as the renderer made them. <see cref="ReplayWithin"/> issues them where the frame
/// differs from the last one; <see cref="RunBareFrames"/> draws them whole with nothing else around: no scene, no
/// layout, no game, only Raylib — what a bare Raylib program drawing the same primitives costs. Textures and fonts
/// are the renderer's, so replay only while the renderer has them loaded.
/// </summary>
public sealed class PrimitiveRecording
{
    private static bool _colourClearMissing;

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

    internal Primitive this[int index] => _primitives[index];

    public void Clear()
    {
        _primitives.Clear();
        _textLength = 0;
    }

    /// <summary>Makes this recording hold the same calls as <paramref name="other"/>.</summary>
    public void CopyFrom(PrimitiveRecording other)
    {
        Clear();
        _primitives.AddRange(other._primitives);
        AddText(other._text.AsSpan(0, other._textLength));
    }

    /// <summary>Whether call <paramref name="index"/> here draws exactly what call <paramref name="otherIndex"/> of <paramref name="other"/> draws.</summary>
    internal bool SameAt(int index, PrimitiveRecording other, int otherIndex)
    {
        var mine = _primitives[index];
        var theirs = other._primitives[otherIndex];
        if (!mine.SameCallAs(theirs)) return false;
        return mine.Kind != PrimitiveKind.Text ||
               _text.AsSpan(mine.TextStart, mine.TextLength).SequenceEqual(other._text.AsSpan(theirs.TextStart, theirs.TextLength));
    }

    /// <summary>
    /// Draws the recorded frame <paramref name="frames"/> times, each a whole frame up to the buffer swap. The time to
    /// issue the calls after the clear goes into <paramref name="issueTicks"/>, the whole frame into <paramref name="frameTicks"/>.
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
            var shown = Stopwatch.GetTimestamp();
            issueTicks.Add(issued - issuedFrom);
            frameTicks.Add(shown - start);
        }
    }

    /// <summary>Issues the frame's calls clipped to <paramref name="area"/>, leaving out those that draw wholly outside it.</summary>
    internal unsafe void ReplayWithin(Rectangle area)
    {
        DrawCalls.BeginClip(area);
        fixed (int* text = _text)
        {
            foreach (var p in _primitives)
            {
                switch (p.Kind)
                {
                    case PrimitiveKind.Clip: DrawCalls.BeginClip(RectangleMath.Intersect(p.Area, area)); break;
                    case PrimitiveKind.EndClip: DrawCalls.BeginClip(area); break;
                    case PrimitiveKind.Clear: ClearColour(p.Color); break;
                    default:
                        if (RectangleMath.Overlaps(p.Bounds, area)) Issue(p, text);
                        break;
                }
            }
        }
        Rl.EndScissorMode();
    }

    internal void Add(Primitive primitive) => _primitives.Add(primitive);

    /// <summary>
    /// Clears the colour alone: Raylib's clear takes the depth buffer too, which 2D drawing never tests, and would
    /// so keep the window's depth buffer resident for nothing.
    /// </summary>
    private static void ClearColour(Raylib_cs.Color colour)
    {
        if (!_colourClearMissing)
        {
            try
            {
                Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
                GlCalls.Clear(GlCalls.ColourBufferBit);
                return;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                _colourClearMissing = true;
            }
        }
        Rl.ClearBackground(colour);
    }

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
            for (var i = from; i < _primitives.Count; i++) Issue(_primitives[i], text);
        }
        Rl.EndScissorMode();
    }

    private static unsafe void Issue(in Primitive p, int* text)
    {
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
