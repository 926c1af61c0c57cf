/*
 * Holds the usage counters that AnalyticDataController loads and saves; the two dictionaries map
 * an id to its number of views.
 */
namespace TovikSdk;

public sealed class AnalyticData
{
    public int countCall;
    public int countMessage;
    public Dictionary<int, int> countCallxxx = [];
    public Dictionary<int, int> countMessagexxx = [];
    public int countCallEnded;
    public int openCount;
    public int countHomeReturn;
    public int countGame;
    public int countGameWin;
    public bool isOpenPopupList;
    public bool isOpenFirstHome;
    public bool isBoughtInfiniteLives;
}
