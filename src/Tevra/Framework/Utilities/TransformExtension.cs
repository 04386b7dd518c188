/*
 * Sets single axes of a transform's local position. X and Y share one vector while depth is the
 * separate LocalZ, so the setters that touch Z write two properties.
 */
namespace Tevra;

public static class TransformExtension
{
    extension(Transform transform)
    {
        // The vector is copied with one axis replaced and assigned back, which leaves Y as it was.
        public void SetLocalPositionX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => transform.LocalZ = z;

        public void SetLocalPositionXY(float x, float y) => transform.LocalPosition = new(x, y);

        public void SetLocalPositionXZ(float x, float z) => (transform.LocalPosition, transform.LocalZ) = (transform.LocalPosition with { X = x }, z);

        public void SetLocalPositionYZ(float y, float z) => (transform.LocalPosition, transform.LocalZ) = (transform.LocalPosition with { Y = y }, z);

        // The neutral scale is one, not zero, which would shrink the object to nothing.
        public void Identity() =>
            (transform.LocalPosition, transform.LocalZ, transform.LocalScale, transform.LocalRotation) = (Vector2.Zero, 0, Vector2.One, 0);

        public void AddChild(Transform child) => child.SetParent(transform);
    }
}
