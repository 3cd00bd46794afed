using Engine.Rendering;
using Engine.Tweens;
using Game.App;

namespace Game.Ui.MainMenu;

/// <summary>
/// Changes the hero on the podium behind the menus: the camera spins in and zooms to a point, the podium
/// takes the new hero, and the camera opens out again.
/// </summary>
public sealed class QKHeroBGController : Behaviour
{
    public const float HomeSize = 5f;
    public static readonly Vector3 HomePosition = new(0f, 0.2f, -10f);

    public QKHeroBG? CurrentBG;

    /// <summary>Where the home panel puts the support pet, beside the hero.</summary>
    public Transform posShowPet = null!;

    public static QKHeroBGController? Instance => GameManager.Current.Part<Live>().Controller is { IsDestroyed: false } live ? live : null;

    /// <summary>Called by the backdrop's builder as it makes the controller: the game's home screen finds its podium here.</summary>
    public void Bind(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Part<Live>().Controller = this;
    }

    /// <summary>Shows <paramref name="heroId"/> with the zoom; <paramref name="onShowed"/> runs once the hero is in place.</summary>
    public void Show(int heroId, Action? onShowed)
    {
        if (Camera2D.Main is not { } camera)
        {
            CurrentBG?.ChangeHero(heroId);
            onShowed?.Invoke();
            return;
        }
        camera.Transform.KillTweens();
        Tweening.Kill(camera);
        if (CurrentBG is not { } bg)
        {
            ZoomOut(camera, onShowed);
            return;
        }
        camera.Transform.RotateTo(new Vector3(0f, 0f, 30f), 1f).SetEase(Ease.InQuad);
        Tweening.To(size => camera.OrthographicSize = size, camera.OrthographicSize, 0.1f, 0.3f).SetTarget(camera).SetEase(Ease.InQuad)
            .OnComplete(() =>
            {
                bg.GameObject.SetActive(false);
                bg.ChangeHero(heroId);
                ZoomOut(camera, onShowed);
            });
    }

    private void ZoomOut(Camera2D camera, Action? onShowed)
    {
        CurrentBG?.GameObject.SetActive(true);
        camera.Transform.RotateTo(Vector3.Zero, 2f).SetEase(Ease.OutQuad);
        Tweening.To(size => camera.OrthographicSize = size, camera.OrthographicSize, HomeSize, 1f).SetTarget(camera).SetEase(Ease.OutQuad);
        onShowed?.Invoke();
    }

    private sealed class Live
    {
        public QKHeroBGController? Controller;
    }
}
