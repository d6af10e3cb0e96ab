/*
 * Turns one image component into at most one draw call in window pixels. Draw multiplies the
 * colours, maps the canvas rectangle through the letterbox, then picks one of three paths: a plain
 * shape, a nine-slice or a stretched sprite. The sprite paths first get their texture from the
 * shared cache, and its later calls take that texture by reference, so sizes are read from the
 * local variable as it stands after them.
 */
using System.Numerics;
using Raylib_cs;

namespace Stumpvale.Engine.Raylib;

/// <summary>
/// Draws an image in its rectangle: a sprite (stretched, nine-sliced, or fitted when it keeps its aspect) or, without
/// one, a plain shape with optional anti-aliased rounded corners; the fill amount crops both the same way.
/// </summary>
internal sealed class ImageDrawer
{
    private readonly TextureCache _textures;
    private readonly CornerTexture _corner;
    private readonly DrawCalls _draw;

    public ImageDrawer(TextureCache textures, CornerTexture corner, DrawCalls draw)
    {
        _textures = textures;
        _corner = corner;
        _draw = draw;
    }

    public void Draw(Image image, Color tint, Letterbox letterbox)
    {
        var color = DrawColors.Multiply(image.Color, tint);
        // A fill amount of zero hides the image only when a fill method is set; with None the
        // amount is ignored.
        if (color.A <= 0f || (image.FillAmount <= 0f && image.FillMethod != FillMethod.None)) return;
        var rect = image.Rect;
        var (topLeft, size) = letterbox.CanvasRectToWindow(rect.WorldMin, rect.WorldSize);
        if (size.X <= 0f || size.Y <= 0f) return;
        var area = new Rectangle(topLeft, size);
        var unitScale = letterbox.Scale * rect.WorldScale;
        var drawColor = DrawColors.ToRaylib(color);

        if (image.Sprite is null)
        {
            DrawShape(image, FillCrop.Apply(area, image.FillMethod, image.FillAmount), unitScale, drawColor);
            return;
        }
        // When the cache gives no texture, nothing is drawn; the plain shape does not stand in for
        // it.
        if (!_textures.TryGet(image.Sprite, FileScale(image, area), out var texture)) return;
        if (image.SliceBorder > 0f)
        {
            _textures.PrepareForScale(image.Sprite, ref texture, MathF.Min(unitScale.X, unitScale.Y));
            DrawSliced(texture, image, FillCrop.Apply(area, image.FillMethod, image.FillAmount), unitScale, drawColor);
        }
        else
        {
            // Fitting comes before the fill crop in DrawStretched, so a partial fill is measured
            // on the fitted picture, not on the whole rectangle.
            if (image.PreserveAspect) area = Fit(area, texture.Width, texture.Height);
            _textures.NoteDrawnScale(image.Sprite, ref texture, MathF.Max(area.Width / texture.Width, area.Height / texture.Height));
            _textures.PrepareForScale(image.Sprite, ref texture, MathF.Min(area.Width / texture.Width, area.Height / texture.Height));
            DrawStretched(texture, image, area, drawColor);
        }
    }

    private void DrawShape(Image image, Rectangle area, Vector2 unitScale, Raylib_cs.Color color)
    {
        // The cap at half the shorter side keeps opposite corners from overlapping. Radius 12 at
        // scale 1.5 by 2 gives 18, but an area 30 by 100 caps it at 15. The area is already
        // cropped, so a short fill gets smaller corners.
        var radius = MathF.Min(image.CornerRadius * MathF.Min(unitScale.X, unitScale.Y), MathF.Min(area.Width, area.Height) / 2f);
        if (radius < 0.5f)
        {
            _draw.Rectangle(area, color);
            return;
        }
        // This scale makes Half texels of the corner texture span exactly the radius.
        _draw.NinePatch(_corner.Texture, CornerTexture.Patch, area, new Vector2(radius / CornerTexture.Half), color);
    }

    private void DrawStretched(Texture2D texture, Image image, Rectangle area, Raylib_cs.Color color)
    {
        var source = new Rectangle(0f, 0f, texture.Width, texture.Height);
        if (image.FillMethod != FillMethod.None)
        {
            // Source and target are cropped alike, so a partial fill cuts the picture instead of
            // squeezing it.
            source = FillCrop.Apply(source, image.FillMethod, image.FillAmount);
            area = FillCrop.Apply(area, image.FillMethod, image.FillAmount);
        }
        _draw.Texture(texture, source, area, color);
    }

    /// <summary>Nine-slice with borders in canvas units: drawn at canvas scale, then scaled into the window.</summary>
    private void DrawSliced(Texture2D texture, Image image, Rectangle area, Vector2 unitScale, Raylib_cs.Color color)
    {
        var border = (int)MathF.Round(image.SliceBorder);
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0f, 0f, texture.Width, texture.Height),
            Left = border,
            Top = border,
            Right = border,
            Bottom = border,
            Layout = NPatchLayout.NinePatch,
        };
        _draw.NinePatch(texture, patch, area, unitScale, color);
    }

    /// <summary>Window pixels per pixel of the sprite's file where it is drawn; 1 for sliced sprites, whose borders keep their pixels.</summary>
    private static float FileScale(Image image, Rectangle area)
    {
        var sprite = image.Sprite!;
        if (image.SliceBorder > 0f || sprite.Width <= 0 || sprite.Height <= 0) return 1f;
        var across = area.Width / sprite.Width;
        var down = area.Height / sprite.Height;
        // A 100 by 50 sprite in a 200 by 200 area gives 2 across and 4 down: 2 when the aspect is
        // kept, 4 when stretched.
        return image.PreserveAspect ? MathF.Min(across, down) : MathF.Max(across, down);
    }

    /// <summary>
    /// Centres the largest rectangle of the given proportions: 100 by 50 in 200 by 200 becomes 200
    /// by 100, moved down 50.
    /// </summary>
    private static Rectangle Fit(Rectangle area, int width, int height)
    {
        if (width <= 0 || height <= 0) return area;
        var scale = MathF.Min(area.Width / width, area.Height / height);
        var fitted = new Vector2(width * scale, height * scale);
        return new Rectangle(area.X + (area.Width - fitted.X) / 2f, area.Y + (area.Height - fitted.Y) / 2f, fitted.X, fitted.Y);
    }
}
