/*
 * Opening a picture reads only the start tag of its SVG root, which gives the size, pivot, slice
 * and softness at once. The slower parse waits in a closure handed to the picture, and is queued
 * for the rasterizer's workers if there are any. When it runs, it reads the text in full, narrows
 * it to one part if the path names one after a #, and plays it onto the recording canvas.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Brimlow.Engine;

/// <summary>
/// Makes pictures of SVG files, whose root may carry data-pivot="x y", data-slice="left top right bottom" and
/// data-soft="true".
/// </summary>
static class SvgReader
{
    public static Picture Open(string path, ContentSource source)
    {
        var (size, pivot, slice, isSoft) = ReadRoot(source);
        var picture = new Picture(size, () => Picture.Record(size, canvas => Draw(canvas, path, source)))
        {
            Pivot = pivot,
            Slice = slice,
            IsSoft = isSoft,
        };
        App.Screen.Rasterizer.Parse(picture);
        return picture;
    }

    // Apart from the drawing's closure, which would otherwise share one with the reader and keep its buffers.
    static (Vector2 Size, Vector2 Pivot, Insets? Slice, bool IsSoft) ReadRoot(ContentSource source)
    {
        var tag = source.ReadThrough("<svg", '>') ?? throw new InvalidDataException("It has no svg element.");
        // The text stops at the end of the start tag, so nothing may read on past the root's
        // attributes.
        using var root = XmlReader.Create(new StringReader(tag));
        root.MoveToContent();
        float[] Numbers(string attribute) =>
            [.. (root.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Curve.Number)];

        var size = new Vector2(Numbers("width").Single(), Numbers("height").Single());
        // A pivot comes in the file's units with y down and becomes fractions with y up: "25 10"
        // in a picture of 100 by 40 gives (0.25, 0.75). Without exactly two numbers it is the
        // centre; without exactly four, there is no slice.
        return (size,
            Numbers("data-pivot") is [var x, var y] ? new(x / size.X, 1 - y / size.Y) : new(0.5f),
            Numbers("data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null,
            root.GetAttribute("data-soft") == "true");
    }

    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
              <g transform="scale(1)" stroke="#000"><path id="b" d="M0 0q4 9 9 0z" fill="url(#a)"/><use href="#b"/></g>
              <rect width="9" height="9"/><ellipse rx="4" ry="2" opacity="0.5"/>
            </svg>
            """);
    }

    static void Draw(SKCanvas canvas, string path, ContentSource source)
    {
        // A failure is logged and goes no further, so the picture keeps its size and whatever was
        // drawn before it.
        try
        {
            var text = source.ReadText();
            using var svg = new SKSvg();
            svg.FromSvg(path.Split('#') is [_, var part] ? Isolate(text, part) : text)!.Playback(canvas);
        }
        catch (Exception failure)
        {
            App.Log.Error($"The resource {path} is malformed: {failure.Message}");
        }
    }

    static string Isolate(string text, string part)
    {
        var root = XElement.Parse(text);
        var kept = root.Elements().FirstOrDefault(element => (string?)element.Attribute("id") == part)
            ?? throw new InvalidDataException($"It has no part {part}.");
        // Only direct children of the root are dropped or kept. The defs stay, since the kept part
        // may refer to gradients in them.
        root.Elements().Where(element => element != kept && element.Name.LocalName != "defs").Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }
}
