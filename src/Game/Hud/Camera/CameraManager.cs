/*
 * Claims the single shared instance on creation, then searches the scene for the third-person
 * camera by name until it turns up. Its components are cached once, and cameraManagerIsReady is
 * set last, so code that needs them should wait for that flag. The main and world UI cameras are
 * not looked up here.
 */
namespace Kelmoria.Game;

/// <summary>Holds the battle's cameras: the main one, the one for names and bars over tanks, and the player's third-person camera.</summary>
public sealed class CameraManager : Component
{
    public const string ThirdPersonCameraName = "Third Person Camera";

    public Camera? mainCamera, worldUiCamera;
    public Entity? thirdPersonCameraGO;
    public string thirdPersonCameraName = ThirdPersonCameraName;
    public FreeLookCamera? freeLookCamera;
    public FreeLookAxisDriver? _freeLookAxisDriver;
    public float _originalCameraSensitivity;
    public bool cameraManagerIsReady;

    public static CameraManager? instance => Singleton<CameraManager>.Value;

    protected override void OnCreate()
    {
        if (!Singleton<CameraManager>.Claim(this))
        {
            Entity.Destroy();
            // The copy that fails the claim stops here, so it never starts a search of its own.
            return;
        }
        Start(FindCameras());
    }

    IEnumerator<Wait> FindCameras()
    {
        while (!thirdPersonCameraGO.Exists())
        {
            thirdPersonCameraGO = Scenes.Find(thirdPersonCameraName);
            if (thirdPersonCameraGO is null) yield return Wait.EndOfFrame;
        }

        freeLookCamera = thirdPersonCameraGO.Find<FreeLookCamera>();
        _freeLookAxisDriver = thirdPersonCameraGO.Find<FreeLookAxisDriver>();
        // Remembers the driver's horizontal multiplier as found at this moment, or 0 when the
        // object carries no driver.
        _originalCameraSensitivity = _freeLookAxisDriver?.xAxis.Multiplier ?? 0f;
        cameraManagerIsReady = true;
    }
}
