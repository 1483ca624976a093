/*
 * Fills a bitmap with a radial gradient, then switches the canvas to units of one grid cell and
 * strokes a faint pattern over it, figure by figure, from the bottom row up.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Paints a <see cref="BackdropLook"/>, bottom row first as OpenGL wants it.</summary>
internal static class BackdropRaster
{
    private const float CellsInHeight = 11;

    public static SKBitmap Render(BackdropLook look, int width, int height)
    {
        var bitmap = Bitmaps.Clear(width, height);
        using var canvas = new SKCanvas(bitmap);
        var centre = new SKPoint(width / 2f, height * 0.6f);
        SKColor[] colors = [look.Center.ToSkia(), look.Edge.ToSkia()];
        // The centre's length is its distance to the bottom corners, the farthest ones, so the
        // gradient ends just outside the picture.
        using var gradient = SKShader.CreateRadialGradient(centre, centre.Length * 1.05f, colors, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = gradient, IsDither = true };
        canvas.DrawPaint(fill);

        var cell = height / CellsInHeight;
        using var line = new SKPaint { Color = SKColors.White.WithAlpha(11), IsStroke = true, StrokeWidth = 0.04f, IsAntialias = true };
        canvas.Translate(width / 2f, 0);
        canvas.Scale(cell);
        // Two spare columns cover the truncated fraction and the half-cell shift: 1920 by 1100
        // pixels gives cells of 100, and 9.6 becomes 11.
        var reach = (int)(width / cell / 2) + 2;
        for (var row = 0; row <= CellsInHeight; row++)
        {
            for (var column = -reach; column <= reach; column++)
                DrawFigure(canvas, look.Pattern, column, row, line);
        }

        return bitmap;
    }

    private static void DrawFigure(SKCanvas canvas, BackdropPattern pattern, int column, int row, SKPaint line)
    {
        // Odd rows shift by half a cell, so a diamond's lines end on the next row's points.
        var x = column + row % 2 / 2f;
        switch (pattern)
        {
            case BackdropPattern.Rings:
                canvas.DrawCircle(x, row, 0.2f, line);
                break;
            case BackdropPattern.Diamonds:
                canvas.DrawLine(x, row, x - 0.5f, row + 1, line);
                canvas.DrawLine(x, row, x + 0.5f, row + 1, line);
                break;
            case BackdropPattern.Planks:
                canvas.DrawLine(column, row, column, row + 1, line);
                // Negative multiples of five also leave zero: row 1 gets its crossbars at columns
                // 2 and -3.
                if ((row + 2 * column) % 5 == 0)
                    canvas.DrawLine(column, row, column + 1, row, line);
                break;
        }
    }
}
