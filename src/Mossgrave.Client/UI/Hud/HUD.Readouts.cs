/*
 * Shows the battery charge and the local time on the HUD. On the mobile layout OnFrame calls
 * updateBatteryClock once nextReadoutTime has passed, and applySettings calls it at once, so a
 * changed setting shows without the wait. The labels are rewritten only when the whole percent or
 * the minute differs from the one last written.
 */
using System.Globalization;

namespace Mossgrave.Client;

// The clock and the battery, which a phone's own status line no longer shows while the game fills the screen.
public sealed partial class HUD
{
    private const float GOOD_BATTERY = 0.5f, LOW_BATTERY = 0.15f, READOUT_SECONDS = 1;

    private double nextReadoutTime;
    private int? shownPercent, shownMinute;

    public void applySettings()
    {
        if (hudType == HUDType.Mobile) updateBatteryClock();
    }

    public void updateBatteryClock()
    {
        nextReadoutTime = Clock.Seconds + READOUT_SECONDS;
        showBattery(Game.game.playerSettings.displayBattery ? Machine.BatteryLevel : null);
        showClock();
    }

    private void showBattery(float? charge)
    {
        battery.Visible = batteryText.Visible = charge is not null;
        if (charge is not { } level) return;

        // Both limits are exclusive: a charge of exactly 0.5 is yellow and one of exactly 0.15 is
        // red.
        batteryText.Color = batteryFill.Color =
            level > GOOD_BATTERY ? Color.Green : level > LOW_BATTERY ? Color.Yellow : Color.Red;
        batteryFill.FillAmount = level;
        int percent = (int)MathF.Round(level * 100);
        if (percent != shownPercent) (shownPercent, batteryText.Text) = (percent, $"{percent}%");
    }

    private void showClock()
    {
        clock.Visible = clockText.Visible = Game.game.playerSettings.displayClock;

        var now = Clock.LocalNow;
        // Minutes since midnight, so 13:05 gives 785.
        int minute = (int)now.TimeOfDay.TotalMinutes;
        if (minute != shownMinute) (shownMinute, clockText.Text) = (minute, now.ToString("HH:mm", CultureInfo.InvariantCulture));
    }
}
