namespace Engine;

public sealed partial class Camera
{
    /// <summary>How many times a second a picture that keeps changing (a figure breathing in its idle) is drawn again, at most.</summary>
    public const float MovingPictureRate = 24;

    /// <summary>
    /// With a target texture: the objects the picture shows. The camera then draws into its texture again only
    /// when something under this transform, or the camera itself, has changed; a picture that changes all the
    /// time is drawn at <see cref="MovingPictureRate"/>. Unset, the texture is drawn every frame.
    /// </summary>
    public Transform? watched;

    private PictureStamp? stamp;
    private double pictureAt = double.NegativeInfinity;
    private RenderTexture? pictureIn;
    private int pictureVersion;
    private static int pictures;

    /// <summary>
    /// Whether the texture is to be drawn this frame; asked once a frame by the drawing host, which draws it on true.
    /// <paramref name="lost"/> says the texture holds no picture (new, or dropped by the graphics side).
    /// </summary>
    public bool TakesPicture(bool lost)
    {
        if (watched == null || targetTexture is not { } rt) return true;
        if (watched.gameObject.IsDestroyed) return false;
        stamp ??= new PictureStamp();
        bool changed = stamp.Take(this, watched, World.Current.TryService<DrawQueue>());
        double now = FrameClock.S.UnscaledTime;
        if (lost || rt != pictureIn || rt.Version != pictureVersion)
        {
            // A fresh texture is drawn at once. Pictures start half a beat apart, so a screen of moving figures
            // spreads their drawing over the frames instead of drawing them all on the same one.
            pictureIn = rt;
            pictureVersion = rt.Version;
            pictureAt = now - (pictures++ % 2) * 0.5 / MovingPictureRate;
        }
        else if (!changed || now - pictureAt < 1 / MovingPictureRate - 1e-6) return false;
        else pictureAt = now;
        stamp.Keep();
        return true;
    }
}
