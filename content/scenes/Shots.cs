namespace Smitten.Content;

/// <summary>Aims a shot by what it should show, rather than by angles.</summary>
public static class Shots
{
    extension(VirtualCamera shot)
    {
        /// <summary>
        /// Stands at <paramref name="from"/> and picks the lens with which the picture is <paramref name="height"/>
        /// metres tall at the subject, which it puts so far <paramref name="up"/> the picture (0.5 is the middle).
        /// </summary>
        public VirtualCamera Framing(Vector3 subject, Vector3 from, float height, float up = 0.5f)
        {
            var halfAngle = MathF.Atan(height / 2 / Vector3.Distance(from, subject));
            var dip = MathF.Atan((2 * up - 1) * MathF.Tan(halfAngle)) * Scalar.RadiansToDegrees;
            shot.Object.Position = from;
            shot.Object.Rotation = Rotations.Looking(subject - from) * Rotations.Euler(dip, 0, 0);
            shot.FieldOfView = 2 * halfAngle * Scalar.RadiansToDegrees;
            shot.SubjectDistance = Vector3.Distance(from, subject);
            return shot;
        }

        public VirtualCamera Framing(SceneObject subject, SceneObject from, float height, float up = 0.5f) =>
            shot.Framing(subject.Position, from.Position, height, up);

        /// <summary>Looks squarely at a canvas in the world, whose width then takes that share of the picture's.</summary>
        public VirtualCamera Reading(Canvas surface, float widthShare, float fieldOfView = 40)
        {
            var width = surface.Widget.Size.X * surface.Object.WorldScale.X / widthShare;
            var height = width * GameScreen.Height / GameScreen.Width;
            var distance = height / 2 / MathF.Tan(fieldOfView / 2 * Scalar.DegreesToRadians);
            shot.Object.Position = surface.Object.Position - surface.Object.Forward * distance;
            shot.Object.Rotation = surface.Object.Rotation;
            (shot.FieldOfView, shot.SubjectDistance) = (fieldOfView, distance);
            return shot;
        }
    }

    /// <summary>Gives a camera that has no brain the place and the lens of a shot.</summary>
    public static Camera Taking(this Camera camera, VirtualCamera shot)
    {
        camera.Object.PlaceAt(shot.Object);
        camera.FieldOfView = shot.FieldOfView;
        return camera;
    }
}
