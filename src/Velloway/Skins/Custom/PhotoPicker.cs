namespace Velloway.Skins.Custom;

/// <summary>The system's file dialog, for one picture. It may answer on another thread; the answer comes back to the frame.</summary>
public static class PhotoPicker
{
    public const string NoDialogText = "This system has no dialog for choosing a picture.";

    /// <summary>Calls back on the frame with the chosen path; a cancelled dialog calls nothing.</summary>
    public static void Pick(Component owner, Action<string> onPicked) => owner.Run(Answer(Shell.PickImage(), onPicked));

    static IEnumerable<Wait> Answer(Task<string?> picking, Action<string> onPicked)
    {
        yield return Wait.For(picking);
        if (picking.IsFaulted)
        {
            var error = picking.Exception.GetBaseException();
            Log.Warning($"{nameof(PhotoPicker)} :: {error.Message}");
            SkinDialogs.Warning(error is NotSupportedException ? NoDialogText : error.Message);
            yield break;
        }
        if (!picking.IsCanceled && picking.Result is { Length: > 0 } path)
            onPicked(path);
    }
}
