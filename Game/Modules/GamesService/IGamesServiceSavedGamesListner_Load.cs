namespace Sorvanta;

public interface IGamesServiceSavedGamesListner_Load
{
    /// <param name="isSuccess">The cloud copy could be read; false when the open or the read failed or timed out.</param>
    /// <param name="data">The cloud record; none when the saved game is empty or its record can not be used (no cloud data).</param>
    void OnGamesServiceSavedGames_Load(bool isSuccess, GamesServiceSavedGames_PlayerData? data, int requestCode);
}
