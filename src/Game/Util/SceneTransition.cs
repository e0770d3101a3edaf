namespace Brawlix.Util;

/// <summary>An event that carries the progress of a load, from 0 to 1.</summary>
public sealed class TransitionProgressFloatEvent : Signal<float>;

/// <summary>Replaces the loaded scenes behind a fading canvas with a progress bar. It serves one transition.</summary>
public sealed class SceneTransition : Component
{
    const float SettleSeconds = 0.1f;

    public required Template transitionTemplate;
    public TransitionCanvas? trCanvas;
    public bool withTransition = true;
    public string sceneName = "";
    public float fadeInDuration = 0.25f;
    public float fadeOutDuration = 1;
    public float minimumWaitingDuration;
    public Sprite? sprite;
    public Color color = Color.White;
    public readonly TransitionProgressFloatEvent OnValueChanged = new();
    public float loadingProgress;

    /// <summary>Loads a scene; with an empty name, the one in <see cref="sceneName"/>.</summary>
    public void LoadScene(string sn)
    {
        if (sn != "")
            sceneName = sn;
        if (withTransition)
            StartRoutine(Transition());
        else
            SceneList.Current.Load(sceneName);
    }

    protected override void OnStart() => Object.KeepAcrossScenes();

    IEnumerator<Wait> Transition()
    {
        // The veil outlives the scenes it hides, also those that a load of another kind replaces meanwhile.
        var veil = transitionTemplate.Instantiate();
        veil.KeepAcrossScenes();
        var canvas = trCanvas = veil.Get<TransitionCanvas>();
        yield return Wait.NextFrame;

        (canvas.fadeInDuration, canvas.fadeOutDuration) = (fadeInDuration, fadeOutDuration);
        canvas.img?.Sprite = sprite ?? canvas.img.Sprite;
        canvas.img?.Tint = color;
        canvas.FadeIn();
        yield return Wait.RealSeconds(fadeInDuration);

        var began = Clock.Time;
        var load = SceneList.Current.BeginLoad(sceneName, LoadMode.Replace);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            loadingProgress = (load.Progress / SceneLoad.ReadyProgress).Saturated;
            OnValueChanged.Raise(loadingProgress);
            canvas.SetProgressValue(loadingProgress);
            if (load.Progress == SceneLoad.ReadyProgress)
            {
                load.AllowActivation = true;
                canvas.SetProgressValue(1);
            }
            yield return Wait.NextFrame;
        }

        while (Clock.Time - began < minimumWaitingDuration)
            yield return Wait.NextFrame;
        yield return Wait.RealSeconds(SettleSeconds);
        canvas.FadeOut();
        Object.Destroy();
    }
}
