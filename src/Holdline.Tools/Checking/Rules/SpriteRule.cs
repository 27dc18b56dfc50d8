/*
 * Goes through the sprites by name and reads each one's file as XML, testing its elements one by
 * one. Each sprite is fetched and checked inside its own Attempt call, and a problem is placed by
 * file and line.
 */
using System.Xml;
using System.Xml.Linq;
using Holdline.Engine.Drawing;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every sprite loads, and is made only of what looks the same on every machine.</summary>
public sealed class SpriteRule : IRule
{
    private static readonly string[] Refused = ["text", "filter", "image", "script", "foreignObject"];

    public void Check(Inspection inspection)
    {
        foreach (var name in inspection.Sprites.Names)
            inspection.Attempt(() => CheckShapes(inspection, inspection.Sprites[name]));
    }

    private static void CheckShapes(Inspection inspection, Sprite sprite)
    {
        try
        {
            // SetLineInfo keeps the line numbers that the cast below reads; without it they would
            // all be 0.
            var picture = XDocument.Parse(inspection.Content.ReadText(sprite.File), LoadOptions.SetLineInfo);
            foreach (var element in picture.Descendants())
            {
                var place = inspection.At(sprite.File, Invariant($"line {((IXmlLineInfo)element).LineNumber}"));
                var tag = element.Name.LocalName;
                place.Require(!Refused.Contains(tag), tag, "is not allowed in a sprite");
                // The local name ignores a namespace prefix, so href and xlink:href are both
                // tested. "#wheel" passes, "other.svg#wheel" does not.
                foreach (var link in element.Attributes().Where(attribute => attribute.Name.LocalName == "href"))
                    place.Require(link.Value.StartsWith('#'), tag, "links to another file");
            }
        }
        catch (XmlException e)
        {
            throw inspection.Content.Broken(sprite.File, e.Message, e);
        }
    }
}
