namespace VelvetChair.Game.Economy;

/// <summary>The number of lives has changed.</summary>
public sealed record LifesCountChangedMessage;

/// <summary>Opens the lives screen.</summary>
public sealed record LifesScreenRequest(LifesScreenRequest.Source source)
{
    public enum Source
    {
        PlayButton,
        MainMenu,
        AfterRestart,
    }
}

/// <summary>Lives were bought for diamonds.</summary>
public sealed record LifePurchacedMessage(int count);

/// <summary>Lives were granted for a video.</summary>
public sealed record LifeAdWatchedMessage;

/// <summary>The player has closed the lives screen.</summary>
public sealed record LifeScreenClosedMessage;
