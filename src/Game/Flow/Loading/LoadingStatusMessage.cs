/*
 * Names the loading stages that LoadingScene publishes through the broker.
 */
namespace VelvetChair.Game.Flow;

public enum LoadingStatus { Logo, StartProgressBar, EndProgressBar, CloseLoadingScene }

public sealed record LoadingStatusMessage(LoadingStatus status);
