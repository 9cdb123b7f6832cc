namespace Spindle.Content;

/// <summary>The main camera, and the point of view of every screen.</summary>
public static class Cameras
{
    public const float BlendTime = 0.8f;
    public const float FarPlane = 60;

    /// <summary>From the in-game camera to the lathe. The end camera is as far off, to keep the piece in view between them.</summary>
    public const float Distance = 14.5f;

    /// <summary>Makes the tool move exactly as far as the pointer does.</summary>
    public const float DragSensitivity = Distance / DragReader.PlaneDistance / (OrthoCameraManager.ReferenceFov / LatheFov);

    private const float LatheFov = 14;
    private const float RoomFov = 45;
    private const float JustUnderTheBench = 1.3f;

    private static readonly Vector3 RoomCentre = new(0, 1.35f, 1.5f);

    public static void Build()
    {
        var main = Props.Node("Main Camera");
        main.Add(new Camera { Near = 1, Far = FarPlane });
        main.Add(new CameraBlender { BlendTime = BlendTime });
        main.Add(new BackgroundManager { colors = [Color.Hex(0xffe6bd), Color.Hex(0xffdfb4), Color.Hex(0xfce9c8)] });

        var lathe = View("Lathe", target: new Vector3(0, 0, -0.12f), pitch: 82, Distance, LatheFov);
        lathe.Far = Distance + JustUnderTheBench;
        var cameras = Props.Node("Cameras");
        cameras.Add(new VirtualCamerasManager
        {
            InGameCamera = lathe,
            EndGameCamera = View("Showcase", Showcase.ViewTarget, pitch: 10, Distance, Showcase.FieldOfView),
            StartMenuCameraClientOrderABTest = View("Customer", RoomCentre, pitch: 14, distance: 14.5f, RoomFov),
            StartMenuCameraIncrementalAbTest = View("Workshop", RoomCentre, pitch: 14, distance: 15, RoomFov),
            StartMenuCamera = Swaying(View("Bench", target: new Vector3(0, 1, 0), pitch: 12, distance: 8.5f, RoomFov)),
            LeftMetaCamera = View("Left Wall", RoomCentre, pitch: 14, distance: 12, RoomFov, yaw: -25),
            RightMetaCamera =
                View("Gallery", Gallery.Origin + new Vector3(0, 0.04f, 0), pitch: 4, distance: 11.2f, fov: 30),
        });
        cameras.Add(new OrthoCameraManager { FOV = LatheFov, cinemaCam = lathe, shapeScale = Vector3.One });
    }

    /// <summary>A camera, switched off, on a rig that turns about its target; the camera's local z is its distance.</summary>
    private static VirtualCamera View(string name, Vector3 target, float pitch, float distance, float fov, float yaw = 0)
    {
        var rig = Props.Node($"{name} Rig", position: target, eulerAngles: new Vector3(pitch, yaw, 0));
        return Props.Node($"{name} View", rig.Transform, new Vector3(0, 0, -distance)).Hidden()
            .Add(new VirtualCamera { FieldOfView = fov });
    }

    private static VirtualCamera Swaying(VirtualCamera view)
    {
        const float period = 12, degrees = 9;

        var pivot = Props.Node("Sway");
        view.Transform.Parent!.SetParent(pivot.Transform);
        pivot.Add(new Animator().AddState("Sway", period, Pose, loop: true));
        pivot.Add(new VirtualCameraMover());
        return view;

        void Pose(float seconds) => pivot.Transform.LocalEulerAngles = new Vector3(0, degrees * MathF.Sin(seconds / period * MathF.Tau), 0);
    }
}
