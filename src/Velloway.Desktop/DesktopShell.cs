using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>The operating system's URL opener, open-file dialog and window manager.</summary>
sealed unsafe class DesktopShell : IShell, IDisposable
{
    const string ImageFilterName = "Pictures";
    const string ImagePatterns = "png;jpg;jpeg;webp;heic;heif";

    readonly DesktopWindow window;
    readonly DesktopNotifier notifier = new();
    readonly NotificationSchedule schedule;

    public DesktopShell(DesktopWindow window)
    {
        this.window = window;
        schedule = new NotificationSchedule(TimeProvider.System, Notify);
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url.Scheme} address: {SDL_GetError()}");
    }

    public Task<string?> PickImage()
    {
        var request = new DialogRequest();
        SDL_ShowOpenFileDialog(&Answer, GCHandle.ToIntPtr(request.Handle), window.Handle, request.Filter, 1, (byte*)null, false);
        return request.Answer.Task;
    }

    public void Minimize() => SDL_MinimizeWindow(window.Handle);

    /// <summary>
    /// The desktop's own notification where there is one on the session bus; otherwise the task bar entry flashes until the
    /// window is focused. Once the bus has failed, the rest of the run flashes. Any thread may call this: the window is
    /// only touched on the main thread.
    /// </summary>
    public void Notify(string title, string text)
    {
        if (OperatingSystem.IsLinux() && notifier.IsUsable)
            _ = notifier.Send(title, text);
        else
            SDL_RunOnMainThread(&Flash, (nint)window.Handle, false);
    }

    public void Schedule(string title, string text, DateTime dueUtc) => schedule.Add(title, text, dueUtc);

    public void CancelScheduled() => schedule.Clear();

    public void Dispose() => schedule.Dispose();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Flash(nint handle) => SDL_FlashWindow((SDL_Window*)handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    // SDL calls back on a thread of its own, and needs the filter to stay where it is until then.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint userdata, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(userdata);
        var request = (DialogRequest)handle.Target!;
        try
        {
            if (files is null)
                request.Answer.TrySetException(new NotSupportedException($"There is no file dialog here: {SDL_GetError()}"));
            else
                request.Answer.TrySetResult(files[0] is null ? null : Marshal.PtrToStringUTF8((nint)files[0]));
        }
        finally
        {
            request.Release();
        }
    }

    sealed class DialogRequest
    {
        readonly nint name = Marshal.StringToCoTaskMemUTF8(ImageFilterName);
        readonly nint pattern = Marshal.StringToCoTaskMemUTF8(ImagePatterns);

        public DialogRequest()
        {
            Handle = GCHandle.Alloc(this);
            Filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
            Filter->name = (byte*)name;
            Filter->pattern = (byte*)pattern;
        }

        public GCHandle Handle { get; }

        public SDL_DialogFileFilter* Filter { get; }

        public TaskCompletionSource<string?> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Release()
        {
            NativeMemory.Free(Filter);
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(pattern);
            Handle.Free();
        }
    }
}
