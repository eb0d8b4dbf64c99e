namespace TowerDefense.Engine;

/// <summary>The world's axes: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Direction
        {
            get
            {
                var length = vector.Length();
                return length > 0.00001f ? vector / length : Vector3.Zero;
            }
        }

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Direction => new Vector3(vector, 0).Direction.XY;
    }
}
