namespace Mewden.Engine.Objects;

/// <summary>The few vector operations that the standard library lacks.</summary>
public static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Degrees anticlockwise from the x axis.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector2 Rotated(float degrees) => Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        /// <summary>A step towards a target that never overshoots it.</summary>
        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance ? target : vector + ((target - vector).Normalized * distance);
    }
}
