/*
 * Looks up an SVG in the content for each sprite name in the unlock and map records. Both loops go
 * through the local Require, which builds the path and reports a missing picture against the row
 * and field that named it.
 */
using Holdline.Game.Core.Records;
using static System.FormattableString;

namespace Holdline.Tools.Checking.Rules;

/// <summary>Every picture that a record names has been drawn.</summary>
public sealed class PictureRule : IRule
{
    public void Check(Inspection inspection)
    {
        foreach (var (kind, unlock) in inspection.Design.Unlock.dataEachUnlocks.Index())
        {
            foreach (var (index, sprite) in unlock.spritesRenderFollowLevel.Index())
            {
                Require(
                    DataFiles.Unlock, Invariant($"ally {(TypeAlly)kind}, picture {index + 1}"), "spritesRenderFollowLevel", sprite);
            }
        }

        foreach (var (index, map) in inspection.Design.MapRender.dataMapRenders.Index())
        {
            Require(DataFiles.MapRender, Invariant($"map {index + 1}"), "spriteRender", map.spriteRender);
            Require(DataFiles.MapRender, Invariant($"map {index + 1}"), "spriteBgLobby", map.spriteBgLobby);
        }

        // Records hold the name without folder or extension, so adding either to a record would
        // make the lookup fail.
        void Require(string file, string row, string field, string sprite) => inspection.At(file, row)
            .Require(inspection.Content.Exists($"art/{sprite}.svg"), field, $"art/{sprite}.svg is missing");
    }
}
