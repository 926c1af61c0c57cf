/*
 * Lists the machine's cameras through SDL and turns their frames into bitmaps. List makes a Webcam
 * for each id, but no device is opened until its Start. After that LatestFrame is meant to be
 * polled: it takes a waiting frame, converts it and has Keep copy it into a reused bitmap, whose
 * rising version tells readers that the pixels have changed. Stop closes the device and forgets
 * the bitmap.
 */
using SDL;
using static SDL.SDL3;

namespace Plumora.Desktop;

/// <summary>The machine's cameras. SDL's camera system is not even started until somebody asks for the list.</summary>
public sealed unsafe class DesktopCameras : IDeviceCameras
{
    public IReadOnlyList<IDeviceCamera> List()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_CAMERA) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
        {
            Log.Info($"No cameras ({SDL_GetError()}).");
            return [];
        }

        var cameras = new List<IDeviceCamera>();
        using var ids = SDL_GetCameras();
        // Without an id array the count is null, the comparison is false and the list stays empty.
        for (var i = 0; i < ids?.Count; i++)
        {
            // A webcam rarely says where it looks: the first is taken to face the player, any other to face away.
            var position = SDL_GetCameraPosition(ids[i]);
            var isUnknown = position == SDL_CameraPosition.SDL_CAMERA_POSITION_UNKNOWN;
            cameras.Add(new Webcam(ids[i], isUnknown ? i == 0 : position == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING));
        }

        return cameras;
    }

    private sealed class Webcam(SDL_CameraID id, bool facesUser) : IDeviceCamera
    {
        private SDL_Camera* _device;
        private Bitmap? _frame;

        public bool FacesUser => facesUser;

        // The size is left to the camera: SDL would stretch the picture to any other.
        public void Start(int width, int height, int framesPerSecond)
        {
            // Closes a device left open by an earlier Start, whose pointer the next line would
            // overwrite.
            Stop();
            if ((_device = SDL_OpenCamera(id, null)) == null)
                Log.Warning($"The camera cannot be opened: {SDL_GetError()}");
        }

        public void Stop()
        {
            if (_device != null)
                SDL_CloseCamera(_device);

            _device = null;
            _frame = null;
        }

        public Bitmap? LatestFrame()
        {
            var captured = _device == null ? null : SDL_AcquireCameraFrame(_device, null);
            // Nothing new has arrived, so the last picture is given again, or null before the
            // first.
            if (captured == null)
                return _frame;

            // Either format puts the bytes in memory as red, green, blue, alpha: SDL names packed
            // formats from the highest bits down, so the name depends on the byte order.
            var converted = SDL_ConvertSurface(captured, BitConverter.IsLittleEndian
                ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888);
            SDL_ReleaseCameraFrame(_device, captured);
            if (converted != null)
                Keep(converted);

            SDL_DestroySurface(converted);
            return _frame;
        }

        private void Keep(SDL_Surface* picture)
        {
            // Before the first frame the left side is null, which differs from any width, so a
            // bitmap is made then too.
            if (_frame?.Width != picture->w || _frame.Height != picture->h)
                _frame = new Bitmap(picture->w, picture->h);

            // A surface's rows may be padded to its pitch, so they are copied one by one, four
            // bytes to a pixel.
            for (var row = 0; row < picture->h; row++)
                new ReadOnlySpan<byte>((byte*)picture->pixels + row * picture->pitch, 4 * picture->w).CopyTo(_frame.Row(row));

            _frame.Version++;
        }
    }
}
