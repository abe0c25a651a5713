using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Ui;

/// <summary>The screens' own words in the seven languages, beside the game's tables, in the same fill order.</summary>
public static class ScreenTexts
{
    /// <summary>The level select's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Levels =
        Table("Levels", "Level", "Livelli", "Niveles", "Níveis", "Niveaux", "Уровни");

    /// <summary>The task list's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tasks =
        Table("Tasks", "Aufgaben", "Missioni", "Tareas", "Tarefas", "Missions", "Задания");

    /// <summary>The shop's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Shop =
        Table("Shop", "Laden", "Negozio", "Tienda", "Loja", "Boutique", "Магазин");

    /// <summary>The rewarded video's short button.</summary>
    public static readonly IReadOnlyDictionary<string, string> Video =
        Table("Video", "Video", "Video", "Vídeo", "Vídeo", "Vidéo", "Видео");

    /// <summary>The rewarded video's button in the shop.</summary>
    public static readonly IReadOnlyDictionary<string, string> WatchVideo =
        Table("Watch a video", "Video ansehen", "Guarda un video", "Ver un vídeo", "Ver um vídeo", "Regarder une vidéo", "Смотреть видео");

    /// <summary>The shop's heading over the promoted games.</summary>
    public static readonly IReadOnlyDictionary<string, string> OtherGames =
        Table("Our other games", "Unsere anderen Spiele", "I nostri altri giochi", "Nuestros otros juegos", "Nossos outros jogos", "Nos autres jeux", "Другие наши игры");

    /// <summary>The language picker's title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Language =
        Table("Language", "Sprache", "Lingua", "Idioma", "Idioma", "Langue", "Язык");

    public static readonly IReadOnlyDictionary<string, string> Back =
        Table("Back", "Zurück", "Indietro", "Atrás", "Voltar", "Retour", "Назад");

    public static readonly IReadOnlyDictionary<string, string> Quit =
        Table("Quit", "Beenden", "Esci", "Salir", "Sair", "Quitter", "Выход");

    /// <summary>The question before quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> QuitQuestion =
        Table("Quit Cloudrail?", "Cloudrail beenden?", "Uscire da Cloudrail?", "¿Salir de Cloudrail?", "Sair do Cloudrail?", "Quitter Cloudrail ?", "Выйти из Cloudrail?");

    /// <summary>Staying in the game, the answer beside quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> Stay =
        Table("Stay", "Bleiben", "Resta", "Quedarse", "Ficar", "Rester", "Остаться");

    public static readonly IReadOnlyDictionary<string, string> MainMenu =
        Table("Main menu", "Hauptmenü", "Menu principale", "Menú principal", "Menu principal", "Menu principal", "Главное меню");

    /// <summary>Shown while the game's files cannot be saved; {0} is the file's path.</summary>
    public static readonly IReadOnlyDictionary<string, string> SaveFailed =
        Table("Progress cannot be saved: {0}", "Fortschritt kann nicht gespeichert werden: {0}", "Impossibile salvare i progressi: {0}", "No se puede guardar el progreso: {0}",
            "Não é possível salvar o progresso: {0}", "Impossible d'enregistrer la progression : {0}", "Не удаётся сохранить прогресс: {0}");
}
