namespace Tambor.Engine;

/// <summary>Vectors and rotations in the game's space: left-handed, y up, forward +z, angles in degrees.</summary>
public static class Space
{
    const float ShortestDirection = 1e-5f;
    const float GimbalLock = 0.999999f;

    /// <summary>Below this product of two lengths, one of the two vectors has none to measure an angle by.</summary>
    const float NoLength = 1e-15f;

    extension(Vector2 v)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => v.Length() > ShortestDirection ? Vector2.Normalize(v) : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);

        /// <summary>This plan position on the ground: x stays, y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(v.X, height, v.Y);
    }

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => v.Length() > ShortestDirection ? Vector3.Normalize(v) : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The same point at another height.</summary>
        public Vector3 WithY(float y) => v with { Y = y };

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit * step;

        /// <summary>The angle between two directions, in degrees from 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = from.Length() * to.Length();
            return lengths < NoLength ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
        }
    }

    extension(Quaternion q)
    {
        /// <summary>Roll about z, then pitch about x, then yaw about y; a yaw of 90 faces +x.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

        /// <summary>The rotation whose forward axis is <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Unit;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit;
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Y) < 0.5f ? Vector3.UnitY : -z.Y * Vector3.UnitZ, z).Unit;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(q);
            var sinPitch = Math.Clamp(-m.M32, -1, 1);
            var locked = MathF.Abs(sinPitch) > GimbalLock;
            var pitch = locked ? MathF.CopySign(MathF.PI / 2, sinPitch) : MathF.Asin(sinPitch);
            var yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            var roll = locked ? 0 : MathF.Atan2(m.M12, m.M22);
            return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

            static float Degrees(float radians) => Maths.Repeat(MathF.Round(float.RadiansToDegrees(radians), 4), 360);
        }
    }
}
