namespace Holdline.Engine.Drawing;

/// <summary>
/// Heavy text to be set in a box centred on the origin: centred vertically, and shrunk from
/// <paramref name="FontSize"/> until it fits, outline included. Equal runs look the same, so a renderer can cache by value.
/// </summary>
public sealed record TextRun(
    string Text, float FontSize, Vector2 Box, TextAlign Align, bool Wraps, bool IsOutlined, string Language);
