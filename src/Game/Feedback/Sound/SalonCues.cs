/*
 * Registers the cues of play in the salon. Most are one-shots through Cue, but the hurrying sound
 * has to last as long as the movement, so it is a single SoundInstance that is started and stopped
 * by hand.
 */
namespace VelvetChair.Game.Feedback;

/// <summary>The sounds of machines, coins, boosters and the administrator's hurrying.</summary>
internal static class SalonCues
{
    public static void Subscribe(FlowStatusProvider flowStatus, ResourceDataProvider wallet)
    {
        // The flag is read when the item is produced, not at subscription, so items made outside a
        // running level are silent.
        Cue.On<ItemProduced>(_ => flowStatus.IsLevelRunning.Value ? SoundEvents.BalsamReady : null);
        Cue.On<ProductionMachine.ProductionPickedMessage>(SoundEvents.BalsamTake);
        Cue.On<IrrelevantOrderAttept>(SoundEvents.WrongService);
        Cue.On<CoinsReachedCounterMessage>(SoundEvents.MoneyGain);
        Cue.On<ApplyBooster>(booster => booster.Type switch
        {
            ResourceType.ResetAwaitBooster => SoundEvents.BoosterClock,
            ResourceType.FinishProceduresBooster => SoundEvents.BoosterWand,
            _ => null,
        });
        SubscribeSpeedSound(flowStatus, wallet);
    }

    private static void SubscribeSpeedSound(FlowStatusProvider flowStatus, ResourceDataProvider wallet)
    {
        var speed = new SoundInstance(SoundEvents.AdminSpeedUp);
        Broker.Receive<AdminMovingStateChanged>().Subscribe(message =>
        {
            // The booster is checked again at each change of movement, so activating it in
            // mid-stride is heard only from the next message that reports moving.
            if (message.isMoving && wallet.IsItemActive(ResourceType.PlayerSpeedPreBooster))
                speed.Start();
            else
                speed.Stop();
        });

        // A level that is left in mid-stride never reports that she stopped.
        flowStatus.IsLevelRunning.IsEqual(false).Subscribe(_ => speed.Stop());
    }
}
