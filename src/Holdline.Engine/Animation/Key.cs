using System.Text.Json.Serialization;
using Holdline.Engine.Tweening;

namespace Holdline.Engine.Animation;

/// <summary>A value at a time. The ease shapes the way into this key; without one the value jumps on arrival.</summary>
[JsonConverter(typeof(KeyConverter))]
internal readonly record struct Key(float Time, float Value, Ease? Ease);
