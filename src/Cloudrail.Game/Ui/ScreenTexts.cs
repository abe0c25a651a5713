using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Ui;

/// <summary>The screens' own words in every language, beside the game's tables.</summary>
public static class ScreenTexts
{
    /// <summary>The level select's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Levels =
        new Translation { [EN] = "Levels", [DE] = "Level", [IT] = "Livelli", [ES] = "Niveles", [PT] = "Níveis", [FR] = "Niveaux", [RU] = "Уровни" };

    /// <summary>The task list's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tasks =
        new Translation { [EN] = "Tasks", [DE] = "Aufgaben", [IT] = "Missioni", [ES] = "Tareas", [PT] = "Tarefas", [FR] = "Missions", [RU] = "Задания" };

    /// <summary>The shop's button and title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Shop =
        new Translation { [EN] = "Shop", [DE] = "Laden", [IT] = "Negozio", [ES] = "Tienda", [PT] = "Loja", [FR] = "Boutique", [RU] = "Магазин" };

    /// <summary>The rewarded video's short button.</summary>
    public static readonly IReadOnlyDictionary<string, string> Video =
        new Translation { [EN] = "Video", [DE] = "Video", [IT] = "Video", [ES] = "Vídeo", [PT] = "Vídeo", [FR] = "Vidéo", [RU] = "Видео" };

    /// <summary>The rewarded video's button in the shop.</summary>
    public static readonly IReadOnlyDictionary<string, string> WatchVideo =
        new Translation { [EN] = "Watch a video", [DE] = "Video ansehen", [IT] = "Guarda un video", [ES] = "Ver un vídeo", [PT] = "Ver um vídeo", [FR] = "Regarder une vidéo", [RU] = "Смотреть видео" };

    /// <summary>The shop's heading over the promoted games.</summary>
    public static readonly IReadOnlyDictionary<string, string> OtherGames =
        new Translation { [EN] = "Our other games", [DE] = "Unsere anderen Spiele", [IT] = "I nostri altri giochi", [ES] = "Nuestros otros juegos", [PT] = "Nossos outros jogos", [FR] = "Nos autres jeux", [RU] = "Другие наши игры" };

    /// <summary>The language picker's title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Language =
        new Translation { [EN] = "Language", [DE] = "Sprache", [IT] = "Lingua", [ES] = "Idioma", [PT] = "Idioma", [FR] = "Langue", [RU] = "Язык" };

    public static readonly IReadOnlyDictionary<string, string> Back =
        new Translation { [EN] = "Back", [DE] = "Zurück", [IT] = "Indietro", [ES] = "Atrás", [PT] = "Voltar", [FR] = "Retour", [RU] = "Назад" };

    public static readonly IReadOnlyDictionary<string, string> Quit =
        new Translation { [EN] = "Quit", [DE] = "Beenden", [IT] = "Esci", [ES] = "Salir", [PT] = "Sair", [FR] = "Quitter", [RU] = "Выход" };

    /// <summary>The question before quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> QuitQuestion =
        new Translation { [EN] = "Quit Cloudrail?", [DE] = "Cloudrail beenden?", [IT] = "Uscire da Cloudrail?", [ES] = "¿Salir de Cloudrail?", [PT] = "Sair do Cloudrail?", [FR] = "Quitter Cloudrail ?", [RU] = "Выйти из Cloudrail?" };

    /// <summary>Staying in the game, the answer beside quitting.</summary>
    public static readonly IReadOnlyDictionary<string, string> Stay =
        new Translation { [EN] = "Stay", [DE] = "Bleiben", [IT] = "Resta", [ES] = "Quedarse", [PT] = "Ficar", [FR] = "Rester", [RU] = "Остаться" };

    public static readonly IReadOnlyDictionary<string, string> MainMenu =
        new Translation { [EN] = "Main menu", [DE] = "Hauptmenü", [IT] = "Menu principale", [ES] = "Menú principal", [PT] = "Menu principal", [FR] = "Menu principal", [RU] = "Главное меню" };

    /// <summary>Shown while the game's files cannot be saved; {0} is the file's path.</summary>
    public static readonly IReadOnlyDictionary<string, string> SaveFailed =
        new Translation
        {
            [EN] = "Progress cannot be saved: {0}", [DE] = "Fortschritt kann nicht gespeichert werden: {0}", [IT] = "Impossibile salvare i progressi: {0}",
            [ES] = "No se puede guardar el progreso: {0}", [PT] = "Não é possível salvar o progresso: {0}", [FR] = "Impossible d'enregistrer la progression : {0}",
            [RU] = "Не удаётся сохранить прогресс: {0}",
        };
}
