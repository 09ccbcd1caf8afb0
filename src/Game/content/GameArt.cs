using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Match;
using CandyBlades.Content.Services;
using CandyBlades.Content.Skins;
using CandyBlades.Content.Ui;

namespace CandyBlades.Content;

/// <summary>
/// One host's baked pictures and skeletons, shared by its scenes: each is painted the first time a
/// scene asks for it and kept for the run. <see cref="GameScenes.Register"/> makes one per host unless
/// it is handed one, so two hosts in one process share an image only when asked to.
/// </summary>
public sealed class GameArt
{
    public ArenaArt Arena { get; } = new();
    public NinjaArt Ninjas { get; } = new();
    public UiArt Ui { get; } = new();
    public ModeArt Modes { get; } = new();
    public ControlsArt Controls { get; } = new();
    public MetaArt Meta { get; } = new();
    public SkinScreenArt SkinScreen { get; } = new();
    public ServicesArt Services { get; } = new();
    public MinimapPictures Minimap { get; } = new();
}
