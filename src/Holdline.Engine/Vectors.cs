namespace Holdline.Engine;

/// <summary>The plane geometry that <see cref="Vector2"/> lacks.</summary>
internal static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>A quarter turn counter-clockwise.</summary>
        public Vector2 Left => new(-vector.Y, vector.X);

        /// <summary>Of length one, or zero if the vector is too short to point anywhere.</summary>
        public Vector2 Direction => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 NoLongerThan(float length) =>
            vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;
    }
}
