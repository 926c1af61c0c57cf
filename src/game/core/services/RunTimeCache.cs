/*
 * Copies remote values into plain fields so that screens read one unchanging set. Until Fill runs,
 * the numbers are 0 and the set is empty; a remote value that changes afterwards is not seen
 * unless Fill runs again.
 */
namespace Plumora.Core;

/// <summary>Remote values that several screens read, fixed for the run once start-up has them.</summary>
public sealed class RunTimeCache
{
    public int ThemeId;
    public int WinCoinValue;
    public int BuyTimeCoinValue;
    public int ContinueGateClosedCoinValue;
    public int ContinueBombExplosionCoinValue;
    public string ConfigRevivePack = "";
    public int UnlockLuckySpinAfterLevel;
    public int UnlockBattlePassAfterLevel;
    public HashSet<int> ConfigRevivePackInts = [];

    public void Fill()
    {
        ThemeId = Remote.Int(GameConstants.RK_THEME_ID);
        WinCoinValue = Remote.Int("complete_coin");
        BuyTimeCoinValue = Remote.Int("continue_price");
        ContinueGateClosedCoinValue = Remote.Int("continue_gateclosed_price");
        ContinueBombExplosionCoinValue = Remote.Int("continue_bombexplosion_price");
        UnlockLuckySpinAfterLevel = Remote.Int("unlock_lucky_spin_after_level");
        UnlockBattlePassAfterLevel = Remote.Int(GameConstants.UNLOCK_BATTLE_PASS_AFTER_LEVEL);
        ConfigRevivePack = Remote.Text("config_revive_pack");
        // Pieces that are not whole numbers are dropped and repeats collapse: "3,x,7,3" gives 3
        // and 7. The filter comes first because int.Parse would throw on them.
        ConfigRevivePackInts = [.. ConfigRevivePack.Split(',').Where(level => int.TryParse(level, out _)).Select(int.Parse)];
    }
}
