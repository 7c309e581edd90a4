namespace VelvetChair.Game.Flow;

/// <summary>Hides its node after the next complete click, wherever that falls.</summary>
public sealed class OnClickHider : Component
{
    private bool _wasTapStarted;

    protected override void OnFrame()
    {
        _wasTapStarted |= Pointer.WentDown;
        if (!_wasTapStarted || !Pointer.WentUp)
            return;

        _wasTapStarted = false;
        Node.Active = false;
    }
}
