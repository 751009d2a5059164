namespace Ostrevo.Playtest;

// What the camera shows.
internal sealed partial class Bot
{
    /// <summary>
    /// Whether a point of a thing is in the picture, ahead of the camera, with nothing but the hero in front of it.
    /// </summary>
    public static bool Sees(Node thing, Vector3 point)
    {
        if (Camera.Shown is not { } camera)
            return false;
        var pixel = camera.ToScreen(point);
        if (pixel.Z <= 0f || pixel.X < 0f || pixel.Y < 0f || pixel.X > Display.Size.X || pixel.Y > Display.Size.Y)
            return false;
        var eye = camera.Node.DrawnPose.Position;
        var towards = point - eye;
        var hero = Player_Tps_Controller.tps_controller?.Node;
        return !Physics.Ray(eye, towards.Unit, out var hit, towards.Length(), ignore: hero) || hit.Node.IsWithin(thing);
    }
}
