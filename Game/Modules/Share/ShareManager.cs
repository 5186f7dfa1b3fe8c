using System.Collections;
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Routines;
using Sorvanta.Platform.ShareSheet;

namespace Sorvanta;

/// <summary>
/// Sharing the game: the share texts with the game's web address, the picture that goes with them,
/// and the milestones at which the share offer (every 50th level that is not a 100th) and the screen
/// capture (every 100th level) come. A share counts as done once the share sheet took the content.
/// The picture travels to the sheet as the PNG of <see cref="shareImageFileName"/>: the last one saved,
/// by a picture share or a capture.
/// </summary>
public sealed class ShareManager : Component, IInitable
{
    public const string shareImageFileName = "Emberlock.png";

    private static readonly WorldInstance<ShareManager> instance = new();

    public static ShareManager Instance { get => instance.Value; private set => instance.Set(value); }

    public PlayerData<SharePlayerData> playerData = new("SharePlayerData", new SharePlayerData());
    public RewardData? rewardData;
    public LocalizedString localizedStringShareAppText = new("share.app-text");
    public LocalizedString localizedStringShareScreenShotText = new("share.screenshot-text");

    /// <summary>The picture for sharing the game.</summary>
    public RawPicture? textureShareApp;

    public ShareAndroid android = null!;
    public ShareApple? apple;

    /// <summary>The 100th level whose capture was shown last in this run.</summary>
    public int lastSSAutomationSuccessAtLevel = -1;

    /// <summary>The game's web page.</summary>
    public string shareUrl = "";

    /// <summary>The data folder the picture file is written to; without one the picture is kept in memory only.</summary>
    public string? imageFolder;

    /// <summary>The latest request's callback; a request without one clears it.</summary>
    public Action<bool>? onShareComplete;

    private byte[]? imagePng;
    private bool captureFailureLogged;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => playerData.Init();

    public static bool CanShow(int level) => level % 50 == 0 && level % 100 != 0;

    public bool CanShow()
    {
        int n = CurrentLevel.LevelNo;
        return CanShow(n) && n != playerData.value.successAt;
    }

    public void OnShow()
    {
        playerData.value.successAt = CurrentLevel.LevelNo;
        playerData.Save();
    }

    public static bool CanShowScreenShot(int level) => level % 100 == 0;

    public bool CanShowScreenShot()
    {
        int n = CurrentLevel.LevelNo;
        return CanShowScreenShot(n) && n != lastSSAutomationSuccessAtLevel;
    }

    public void ShareApp(Action<bool>? onShareComplete)
    {
        this.onShareComplete = onShareComplete;
        Share(GetShareAppText(), null);
    }

    public void ShareAppWithImage(Action<bool>? onShareComplete)
    {
        this.onShareComplete = onShareComplete;
        if (textureShareApp is null || !SaveTexture(textureShareApp))
        {
            Share(GetShareAppText(), null);
            return;
        }
        Share(GetShareAppText(), Picture());
    }

    /// <summary>Shares the last capture; without one the share fails at once.</summary>
    public void ShareScreenShot(Action<bool>? onShareComplete)
    {
        this.onShareComplete = onShareComplete;
        if (imagePng is null)
        {
            Log.Error("ShareAndroid failed: there is no screen capture to share.");
            OnShareComplete(false);
            return;
        }
        Share(GetShareScreenShotText(), Picture());
    }

    public string GetShareAppText() => localizedStringShareAppText.GetLocalizedString(shareUrl);

    public string GetShareScreenShotText() =>
        localizedStringShareScreenShotText.GetLocalizedString(CurrentLevel.LevelNo.ToString(CultureInfo.InvariantCulture), shareUrl);

    /// <summary>
    /// Encodes the picture as the one that goes with the next picture share and writes it over the picture
    /// file; false when it could not be encoded or written, and the last picture is no longer offered.
    /// </summary>
    public bool SaveTexture(RawPicture texture)
    {
        imagePng = null;
        byte[] png;
        try
        {
            png = PngEncoder.Encode(texture);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Error($"The share picture could not be encoded ({e.Message}); the text is shared alone.");
            return false;
        }
        if (GetImagePath() is { } path)
        {
            try
            {
                File.WriteAllBytes(path, png);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The share picture could not be written to '{path}' ({e.Message}); the text is shared alone.");
                return false;
            }
        }
        imagePng = png;
        return true;
    }

    /// <summary>The picture file in the data folder, or none without a data folder.</summary>
    public string? GetImagePath() => imageFolder is null ? null : Path.Combine(imageFolder, shareImageFileName);

    /// <summary>The PNG that goes with a picture share: the last one saved, if any.</summary>
    public byte[]? GetImage() => imagePng;

    public void Share(string text) => Share(text, null);

    public void Share(string text, SharePicture? picture) => android.Share(text, picture);

    /// <summary>
    /// Captures the screen at the end of this frame and keeps it as the share picture;
    /// <paramref name="onComplete"/> gets the picture, or none when the capture failed (logged once a run)
    /// or gave no answer within the time limit.
    /// </summary>
    public void TakeAndSaveScreenShot(Action<RawPicture?> onComplete)
    {
        bool finished = false;
        Routine? limit = null;
        // The answer is taken as it arrives, so the step that asked can put the screen back before the next frame is drawn.
        void Finish(RawPicture? picture, bool answered)
        {
            if (finished) return;
            finished = true;
            StopRoutine(limit);
            if (picture is not null && SaveTexture(picture))
            {
                onComplete(picture);
                return;
            }
            if (!captureFailureLogged)
            {
                captureFailureLogged = true;
                Log.Error(answered ? "The screen could not be captured; the capture is not offered." : $"The screen capture gave no answer within {ServiceWait.TimeLimit:0} s; the capture is not offered.");
            }
            onComplete(null);
        }
        World.ScreenCapture.CaptureAtEndOfFrame(picture => Finish(picture, answered: true));
        limit = StartRoutine(CaptureLimit(() => Finish(null, answered: false)));
    }

    /// <summary>Every share's end: the player hears of it by a toast, from the offer and the settings alike, then the requester's callback runs.</summary>
    public void OnShareComplete(bool isSuccess)
    {
        if (GameplayContext.InstanceOrNone is { IsAlive: true, toastView: { } toasts })
            toasts.ShowView(isSuccess ? toasts.toastShared : toasts.toastShareFailed, isSuccess ? ToastType.Positive : ToastType.Negative);
        onShareComplete?.Invoke(isSuccess);
    }

    private static IEnumerator CaptureLimit(Action onTimeOut)
    {
        yield return Wait.RealSeconds(ServiceWait.TimeLimit);
        onTimeOut();
    }

    private SharePicture? Picture() => imagePng is null ? null : new SharePicture(shareImageFileName, imagePng);
}
