/*
 * Lists shots of the menus and of the panels over a battle. Visit makes up a player's progress,
 * loads a screen, optionally clicks one button and waits; Fight loads a level, lets a wave run for
 * six seconds, and then calls the action it was given, such as a pause, a win or a loss. In both,
 * the seconds after the last action decide which moment of an animation is caught.
 */
using static TowerDefense.Playtest.Stagehand;

namespace TowerDefense.Playtest;

/// <summary>The menus, and the panels that end a battle.</summary>
internal static class ScreenShots
{
    public static IEnumerable<Shot> All =>
    [
        new("screen-start", host => Visit(host, ScreenNames.Start, reached: 1)),
        new("screen-start-4x3", host => Visit(host, ScreenNames.Start, reached: 47, vipLevel: 7), Width: 1200),
        new("screen-start-21x9", host => Visit(host, ScreenNames.Start, reached: 88), Width: 2100),
        new("screen-vip", host => Visit(host, ScreenNames.Start, "VIP", vipLevel: 4)),
        new("screen-loading", host => Visit(host, ScreenNames.Chooser, "Play", seconds: 0.5f)),
        new("screen-chooser", host => Visit(host, ScreenNames.Chooser, "Previous level", reached: 31)),
        new("screen-chooser-new", host => Visit(host, ScreenNames.Chooser, "Endless", reached: 1)),
        new("screen-grid", host => Visit(host, ScreenNames.Grid, "Level 30")),
        new("screen-shop", host => Visit(host, ScreenNames.Upgrade, "Laser tab")),
        new("screen-shop-4x3", host => Visit(host, ScreenNames.Upgrade, "Ice tab", reached: 68), Width: 1200),
        new("screen-chooser-21x9", host => Visit(host, ScreenNames.Chooser, reached: 50), Width: 2100),
        new("screen-shop-ability", host => Visit(host, ScreenNames.Upgrade, "Atom tab")),
        new("screen-shop-purchase", host => Visit(host, ScreenNames.Upgrade, "Buy", reached: 5, seconds: 0.4f)),
        new("screen-spin", host => Visit(host, ScreenNames.Spin, "Spin", seconds: 2)),
        new("screen-spin-prize", host => Visit(host, ScreenNames.Spin, "Spin", seconds: 5.25f)),
        new("screen-sponsor", host => Visit(host, ScreenNames.Spin, "Sponsor")),
        new("screen-pause", host => Fight(host, LevelName.Of(33), UIMainControl.TogglePause)),
        new("screen-victory", host => Fight(host, LevelName.Of(3), () => GameControl.GameOver(true))),
        new("screen-victory-narrow", host => Fight(host, LevelName.Of(100), () =>
        {
            // The lives are taken before the win is declared, so that the battle ends with them
            // already lost.
            GameControl.GainLife(-7);
            GameControl.GameOver(true);
        })),
        new("screen-victory-shop", host =>
        {
            CoinWallet.AddCoins(3975);
            Fight(host, LevelName.Of(10), () => GameControl.GameOver(true));
        }),
        new("screen-loss", host => Fight(host, LevelName.Of(70), () => GameControl.GameOver(false), after: 3)),
        new("screen-endless", host => Fight(host, LevelName.Endless, () => GameControl.GameOver(false))),
    ];

    private static void Visit(HeadlessHost host, string screen, string? button = null, int reached = 33, int vipLevel = 0, float seconds = 1)
    {
        new MyUserData().Change(record =>
        {
            // Integer division comes first, so the endless record rises in steps: 33 / 15 * 11 is
            // 22, and anything reached below 15 gives 0.
            record.CurrentLevelSelect = record.LastUnlockLevel = reached;
            (record.KeyVipLv, record.KeyVipPoint, record.KeyBestEndless) = (vipLevel, vipLevel * 450, reached / 15 * 11);
            foreach (var (index, upgrade) in Upgrade.All.Index())
            {
                // Scatters upgrade levels between 0 and 10, capped by progress. Index 3 gives 21 %
                // 11 = 10, which stands when 33 levels are reached (cap 11) but falls to 1 when 5
                // are.
                upgrade.Level(record) = Math.Min(index * 7 % 11, reached / 3);
            }
        });
        CoinWallet.AddCoins((reached - 1) * 95);
        for (var level = 1; level < reached; level++)
        {
            // Squares leave 0, 1, 2 or 4 when divided by 7, so the stars vary between 1 and 3 and
            // are never 0: level 1 earns 3, level 2 earns 1, level 3 earns 2. The level reached
            // itself gets no award.
            CheckStarLevel.Award(LevelName.Of(level), 3 - level * level % 7 / 2);
        }

        // Progress, coins and stars are all set before loading, so that the screen opens on them.
        host.Load(screen);
        host.Run(1.2f);
        if (button is not null)
        {
            host.Click(ButtonNamed(button));
            host.MoveMouse(Vector2.Zero);
        }

        host.Run(seconds);
    }

    /// <param name="after">Seconds from the end to the picture; the loss panel comes once the reactor's blast has been seen.</param>
    private static void Fight(HeadlessHost host, string level, Action end, float after = 1.45f)
    {
        host.Load(level);
        SpawnManager.Spawn();
        host.Run(6);
        end();
        host.Run(after);
    }
}
