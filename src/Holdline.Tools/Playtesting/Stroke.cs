using Holdline.Game.Core.Records;

namespace Holdline.Tools.Playtesting;

/// <summary>A drag that places a kind of unit along a part of a row.</summary>
public readonly record struct Stroke(TypeAlly Kind, float FromX, float ToX, float Y);
