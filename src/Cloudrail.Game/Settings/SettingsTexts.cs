/*
 * Holds the settings screen's wording as read-only tables from language to text, one for each
 * caption, prompt or message. Each table carries the same seven languages, so adding a language
 * means adding an entry to every one, the nested tables at the end included. The tables have the
 * dictionary type that HelpKeys passes to LanguageManager.GetString, which turns one into a
 * string; a string already taken does not follow a later change of language. Prompts with
 * placeholders are filled after that step, and the nested tables give names and phrases by key for
 * use in such sentences.
 */
using Cloudrail.Game.I18n;
using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.Settings;

/// <summary>The settings screen's words in every language; {0} and {1} stand for names.</summary>
public static class SettingsTexts
{
    public static readonly IReadOnlyDictionary<string, string> Title =
        new Translation { [EN] = "Settings", [DE] = "Einstellungen", [IT] = "Impostazioni", [ES] = "Ajustes", [PT] = "Configurações", [FR] = "Paramètres", [RU] = "Настройки" };

    public static readonly IReadOnlyDictionary<string, string> General =
        new Translation { [EN] = "General", [DE] = "Allgemein", [IT] = "Generale", [ES] = "General", [PT] = "Geral", [FR] = "Général", [RU] = "Общие" };

    public static readonly IReadOnlyDictionary<string, string> Graphics =
        new Translation { [EN] = "Graphics", [DE] = "Grafik", [IT] = "Grafica", [ES] = "Gráficos", [PT] = "Gráficos", [FR] = "Graphismes", [RU] = "Графика" };

    /// <summary>
    /// The Portuguese plural "Controles" means the controls as a whole, while the singular
    /// "Controle" in Gamepad is the device; the two differ by one letter, so take care when editing
    /// either.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Controls =
        new Translation { [EN] = "Controls", [DE] = "Steuerung", [IT] = "Comandi", [ES] = "Controles", [PT] = "Controles", [FR] = "Commandes", [RU] = "Управление" };

    public static readonly IReadOnlyDictionary<string, string> Volume =
        new Translation { [EN] = "Volume", [DE] = "Lautstärke", [IT] = "Volume", [ES] = "Volumen", [PT] = "Volume", [FR] = "Volume", [RU] = "Громкость" };

    public static readonly IReadOnlyDictionary<string, string> Sound =
        new Translation { [EN] = "Sound", [DE] = "Ton", [IT] = "Audio", [ES] = "Sonido", [PT] = "Som", [FR] = "Son", [RU] = "Звук" };

    /// <summary>
    /// The languages other than English use a plural noun here instead of the abbreviation. Shown
    /// and Hidden agree with that plural, so a change to a singular word here has to change them
    /// too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Hud =
        new Translation { [EN] = "HUD", [DE] = "Anzeigen", [IT] = "Indicatori", [ES] = "Indicadores", [PT] = "Indicadores", [FR] = "Indicateurs", [RU] = "Индикаторы" };

    /// <summary>
    /// Names the setting that MomentSettings keeps, which reads as on while nothing is stored. The
    /// wording limits it to a fall, as slow motion also appears in GameUses under "Time scale",
    /// where it is a separate thing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> SlowFall =
        new Translation { [EN] = "Slow motion at a fall", [DE] = "Zeitlupe beim Sturz", [IT] = "Rallentatore alla caduta", [ES] = "Cámara lenta al caer", [PT] = "Câmera lenta na queda", [FR] = "Ralenti à la chute", [RU] = "Замедление при падении" };

    public static readonly IReadOnlyDictionary<string, string> FieldOfView =
        new Translation { [EN] = "Field of view", [DE] = "Sichtfeld", [IT] = "Campo visivo", [ES] = "Campo de visión", [PT] = "Campo de visão", [FR] = "Champ de vision", [RU] = "Угол обзора" };

    /// <summary>
    /// The noun that Low, Medium and High describe: feminine in Italian, Spanish, Portuguese and
    /// French, neuter in Russian. Another noun here can force new endings there.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Quality =
        new Translation { [EN] = "Quality", [DE] = "Qualität", [IT] = "Qualità", [ES] = "Calidad", [PT] = "Qualidade", [FR] = "Qualité", [RU] = "Качество" };

    public static readonly IReadOnlyDictionary<string, string> Shadows =
        new Translation { [EN] = "Shadows", [DE] = "Schatten", [IT] = "Ombre", [ES] = "Sombras", [PT] = "Sombras", [FR] = "Ombres", [RU] = "Тени" };

    /// <summary>
    /// Worded as detail, not resolution, in all seven languages, which keeps it distinct from
    /// Resolution; the matching value in GraphicsSettings is ShadowResolution, with 512, 1024 and
    /// 2048 as its explicit sizes.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ShadowDetail =
        new Translation { [EN] = "Shadow detail", [DE] = "Schattendetails", [IT] = "Dettaglio ombre", [ES] = "Detalle de sombras", [PT] = "Detalhe das sombras", [FR] = "Détail des ombres", [RU] = "Детализация теней" };

    public static readonly IReadOnlyDictionary<string, string> Antialiasing =
        new Translation { [EN] = "Anti-aliasing", [DE] = "Kantenglättung", [IT] = "Anti-aliasing", [ES] = "Antialiasing", [PT] = "Antisserrilhamento", [FR] = "Anticrénelage", [RU] = "Сглаживание" };

    /// <summary>
    /// The resolution that GraphicsSettings keeps is a share of the window, at most 1, and not a
    /// size in pixels: 0.5 would mean half the window's, whatever size the window has.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Resolution =
        new Translation { [EN] = "Resolution", [DE] = "Auflösung", [IT] = "Risoluzione", [ES] = "Resolución", [PT] = "Resolução", [FR] = "Résolution", [RU] = "Разрешение" };

    /// <summary>
    /// A caption, so it stands alone and has no article. GameUses has its own "Fullscreen" entry,
    /// worded to go inside a sentence, such as "das Vollbild" in German; the two are not
    /// interchangeable.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Fullscreen =
        new Translation { [EN] = "Fullscreen", [DE] = "Vollbild", [IT] = "Schermo intero", [ES] = "Pantalla completa", [PT] = "Tela cheia", [FR] = "Plein écran", [RU] = "Полный экран" };

    /// <summary>
    /// Singular in the languages that inflect it, such as "Attivo" or "Activado", so it suits a
    /// single thing being switched; for the plural readouts there is Shown.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> On =
        new Translation { [EN] = "On", [DE] = "An", [IT] = "Attivo", [ES] = "Activado", [PT] = "Ligado", [FR] = "Activé", [RU] = "Вкл." };

    /// <summary>
    /// Display text only. GraphicsSettings stores the fixed name "off", which stands for false in
    /// Shadows and for 0 in Antialiasing, so translating or rewording this leaves stored settings
    /// readable.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Off =
        new Translation { [EN] = "Off", [DE] = "Aus", [IT] = "Spento", [ES] = "Desactivado", [PT] = "Desligado", [FR] = "Désactivé", [RU] = "Выкл." };

    /// <summary>
    /// Plural to agree with Hud, as in "Indicatori: Visibili", where On would give the singular
    /// "Attivo". It is the wording for HudSettings.Visible being true, which is also what an empty
    /// settings file gives.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Shown =
        new Translation { [EN] = "Shown", [DE] = "Sichtbar", [IT] = "Visibili", [ES] = "Visibles", [PT] = "Visíveis", [FR] = "Affichés", [RU] = "Показаны" };

    /// <summary>
    /// The counterpart of Shown, with the same plural agreement: "Nascosti", "Ocultos", "Masqués".
    /// Change the two together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Hidden =
        new Translation { [EN] = "Hidden", [DE] = "Ausgeblendet", [IT] = "Nascosti", [ES] = "Ocultos", [PT] = "Ocultos", [FR] = "Masqués", [RU] = "Скрыты" };

    /// <summary>
    /// In GraphicsSettings the name "auto" stands for null, meaning no override by the player, and
    /// sits at place 0 as the default of Shadows, ShadowResolution and Antialiasing. The quality
    /// tier's default has an empty name instead.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Auto =
        new Translation { [EN] = "Auto", [DE] = "Auto", [IT] = "Auto", [ES] = "Auto", [PT] = "Auto", [FR] = "Auto", [RU] = "Авто" };

    /// <summary>
    /// Inflected for Quality, hence "Bassa", "Baja" and "Niedrig" without an ending; beside a
    /// masculine noun such as the Italian "Dettaglio" it would be wrong. The stored name is "low"
    /// in any language, so this wording never reaches the settings file.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Low =
        new Translation { [EN] = "Low", [DE] = "Niedrig", [IT] = "Bassa", [ES] = "Baja", [PT] = "Baixa", [FR] = "Basse", [RU] = "Низкое" };

    /// <summary>
    /// SettingChoice finds its caption by place, and GraphicsSettings.Quality has low, medium and
    /// high at places 1, 2 and 3, after the empty name at 0. Captions used with those places
    /// directly need an entry for 0 too, or "Medium" would show for the low tier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Medium =
        new Translation { [EN] = "Medium", [DE] = "Mittel", [IT] = "Media", [ES] = "Media", [PT] = "Média", [FR] = "Moyenne", [RU] = "Среднее" };

    public static readonly IReadOnlyDictionary<string, string> High =
        new Translation { [EN] = "High", [DE] = "Hoch", [IT] = "Alta", [ES] = "Alta", [PT] = "Alta", [FR] = "Haute", [RU] = "Высокое" };

    /// <summary>
    /// The general word for something a key can be bound to. The names of single actions are in
    /// ActionNames.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Action =
        new Translation { [EN] = "Action", [DE] = "Aktion", [IT] = "Azione", [ES] = "Acción", [PT] = "Ação", [FR] = "Action", [RU] = "Действие" };

    public static readonly IReadOnlyDictionary<string, string> Keyboard =
        new Translation { [EN] = "Keyboard", [DE] = "Tastatur", [IT] = "Tastiera", [ES] = "Teclado", [PT] = "Teclado", [FR] = "Clavier", [RU] = "Клавиатура" };

    /// <summary>
    /// PressButton uses the same noun inside its sentence ("mando", "controle", "manette"), so a
    /// new term here should go there as well.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Gamepad =
        new Translation { [EN] = "Gamepad", [DE] = "Gamepad", [IT] = "Gamepad", [ES] = "Mando", [PT] = "Controle", [FR] = "Manette", [RU] = "Геймпад" };

    public static readonly IReadOnlyDictionary<string, string> Touch =
        new Translation { [EN] = "Touch", [DE] = "Touch", [IT] = "Touch", [ES] = "Táctil", [PT] = "Toque", [FR] = "Tactile", [RU] = "Сенсор" };

    /// <summary>
    /// Names the step to take, while DefaultsRestored reports that it has been done.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> ResetDefaults =
        new Translation { [EN] = "Reset to defaults", [DE] = "Standard wiederherstellen", [IT] = "Ripristina predefiniti", [ES] = "Restablecer", [PT] = "Restaurar padrão", [FR] = "Rétablir par défaut", [RU] = "По умолчанию" };

    /// <summary>
    /// Speaks of keys and buttons only, so it is true after a reset of the bindings but says
    /// nothing of other settings such as quality or volume.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> DefaultsRestored =
        new Translation { [EN] = "The game's own keys and buttons are back.", [DE] = "Die Standardbelegung ist wiederhergestellt.", [IT] = "Tasti e pulsanti predefiniti ripristinati.", [ES] = "Se han restablecido las teclas y botones.", [PT] = "Teclas e botões padrão restaurados.", [FR] = "Touches et boutons par défaut rétablis.", [RU] = "Клавиши и кнопки по умолчанию восстановлены." };

    /// <summary>
    /// German says "Belegung" (binding), which covers keys and buttons in one word. German, Italian
    /// and Spanish address the player informally, French and Russian formally; the other prompts
    /// follow the same forms.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PickBinding =
        new Translation { [EN] = "Pick a key or button to change it.", [DE] = "Wähle eine Belegung, um sie zu ändern.", [IT] = "Scegli un tasto o pulsante per cambiarlo.", [ES] = "Elige una tecla o botón para cambiarlo.", [PT] = "Escolha uma tecla ou botão para mudá-lo.", [FR] = "Choisissez une touche ou un bouton à changer.", [RU] = "Выберите клавишу или кнопку, чтобы изменить её." };

    /// <summary>
    /// {0} is the action being bound, for example "Press a key for Gear up". Russian puts the name
    /// after a colon, so it can stay in its basic form and needs no case ending.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PressKey =
        new Translation { [EN] = "Press a key for {0}", [DE] = "Taste für {0} drücken", [IT] = "Premi un tasto per {0}", [ES] = "Pulsa una tecla para {0}", [PT] = "Pressione uma tecla para {0}", [FR] = "Appuyez sur une touche pour {0}", [RU] = "Нажмите клавишу: {0}" };

    /// <summary>
    /// The gamepad's version of PressKey, with the same single placeholder for the action. It names
    /// the device because a plain "button" could be taken for a key, above all in German, where
    /// "Taste" is both.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> PressButton =
        new Translation { [EN] = "Press a gamepad button for {0}", [DE] = "Gamepad-Taste für {0} drücken", [IT] = "Premi un pulsante del gamepad per {0}", [ES] = "Pulsa un botón del mando para {0}", [PT] = "Pressione um botão do controle para {0}", [FR] = "Appuyez sur un bouton de la manette pour {0}", [RU] = "Нажмите кнопку геймпада: {0}" };

    /// <summary>
    /// Esc and B are written into each translation, not filled in, and French has its own name for
    /// the first, "Échap". If other controls are to cancel, all seven texts need the change.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> CancelHint =
        new Translation { [EN] = "Esc or B: cancel", [DE] = "Esc oder B: abbrechen", [IT] = "Esc o B: annulla", [ES] = "Esc o B: cancelar", [PT] = "Esc ou B: cancelar", [FR] = "Échap ou B : annuler", [RU] = "Esc или B — отмена" };

    /// <summary>
    /// The same word as in CancelHint in each language, without the controls, so both should be
    /// reworded together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Cancel =
        new Translation { [EN] = "Cancel", [DE] = "Abbrechen", [IT] = "Annulla", [ES] = "Cancelar", [PT] = "Cancelar", [FR] = "Annuler", [RU] = "Отмена" };

    /// <summary>
    /// {0} is the key or button just pressed and {1} the action that holds it: "Shift is already
    /// used by Gear up. Press another." The order matters, since swapped names still give a
    /// sentence, but a false one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> TakenByAction =
        new Translation { [EN] = "{0} is already used by {1}. Press another.", [DE] = "{0} ist schon mit {1} belegt. Drücke eine andere.", [IT] = "{0} è già usato per {1}. Premine un altro.", [ES] = "{0} ya se usa para {1}. Pulsa otra.", [PT] = "{0} já é usado por {1}. Pressione outra.", [FR] = "{0} est déjà utilisé par {1}. Appuyez sur une autre.", [RU] = "{0} уже занята: {1}. Нажмите другую." };

    /// <summary>
    /// For a control the game reserves, not one bound to another action. {1} takes a phrase from
    /// GameUses rather than a bare name: F1 with the "Help" entry gives "F1 is kept for the help.
    /// Press another." Those phrases bring their own article, in German already in the case that
    /// "für" needs ("den Neustart").
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> KeptByGame =
        new Translation { [EN] = "{0} is kept for {1}. Press another.", [DE] = "{0} ist für {1} reserviert. Drücke eine andere.", [IT] = "{0} è riservato a {1}. Premine un altro.", [ES] = "{0} está reservado para {1}. Pulsa otra.", [PT] = "{0} está reservado para {1}. Pressione outra.", [FR] = "{0} est réservé à {1}. Appuyez sur une autre.", [RU] = "{0} зарезервирована: {1}. Нажмите другую." };

    /// <summary>The actions' names the level's help has no words for, by the action's name.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> ActionNames = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
    {
        ["NextGear"] = new Translation { [EN] = "Gear up", [DE] = "Gang hoch", [IT] = "Marcia su", [ES] = "Subir marcha", [PT] = "Subir marcha", [FR] = "Rapport +", [RU] = "Передача вверх" },
        ["PrevGear"] = new Translation { [EN] = "Gear down", [DE] = "Gang runter", [IT] = "Marcia giù", [ES] = "Bajar marcha", [PT] = "Descer marcha", [FR] = "Rapport -", [RU] = "Передача вниз" },
        ["LeftTurnSignal"] = new Translation { [EN] = "Left signal", [DE] = "Blinker links", [IT] = "Freccia sinistra", [ES] = "Intermitente izquierdo", [PT] = "Pisca esquerdo", [FR] = "Clignotant gauche", [RU] = "Левый поворотник" },
        ["RightTurnSignal"] = new Translation { [EN] = "Right signal", [DE] = "Blinker rechts", [IT] = "Freccia destra", [ES] = "Intermitente derecho", [PT] = "Pisca direito", [FR] = "Clignotant droit", [RU] = "Правый поворотник" },
        ["Alarm"] = new Translation { [EN] = "Hazard lights", [DE] = "Warnblinker", [IT] = "Luci di emergenza", [ES] = "Luces de emergencia", [PT] = "Pisca-alerta", [FR] = "Feux de détresse", [RU] = "Аварийка" },
    };

    /// <summary>What the game keeps its own keys for (see <see cref="Input.ReservedControls"/>), by the English words.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> GameUses = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal)
    {
        ["Menu"] = new Translation { [EN] = "the menu", [DE] = "das Menü", [IT] = "il menu", [ES] = "el menú", [PT] = "o menu", [FR] = "le menu", [RU] = "меню" },
        ["Help"] = new Translation { [EN] = "the help", [DE] = "die Hilfe", [IT] = "l'aiuto", [ES] = "la ayuda", [PT] = "a ajuda", [FR] = "l'aide", [RU] = "помощь" },
        ["New car"] = new Translation { [EN] = "a new car", [DE] = "ein neues Auto", [IT] = "una nuova auto", [ES] = "un coche nuevo", [PT] = "um carro novo", [FR] = "une nouvelle voiture", [RU] = "новая машина" },
        ["Next car"] = new Translation { [EN] = "the next car", [DE] = "das nächste Auto", [IT] = "l'auto successiva", [ES] = "el siguiente coche", [PT] = "o próximo carro", [FR] = "la voiture suivante", [RU] = "следующая машина" },
        ["Restart"] = new Translation { [EN] = "restarting", [DE] = "den Neustart", [IT] = "ricominciare", [ES] = "reiniciar", [PT] = "reiniciar", [FR] = "recommencer", [RU] = "перезапуск" },
        ["Time scale"] = new Translation { [EN] = "the time scale", [DE] = "die Zeitlupe", [IT] = "la velocità del tempo", [ES] = "la escala de tiempo", [PT] = "a escala de tempo", [FR] = "la vitesse du temps", [RU] = "скорость времени" },
        ["Fullscreen"] = new Translation { [EN] = "fullscreen", [DE] = "das Vollbild", [IT] = "lo schermo intero", [ES] = "la pantalla completa", [PT] = "a tela cheia", [FR] = "le plein écran", [RU] = "полный экран" },
        ["Screenshot"] = new Translation { [EN] = "screenshots", [DE] = "Bildschirmfotos", [IT] = "gli screenshot", [ES] = "las capturas", [PT] = "as capturas de tela", [FR] = "les captures d'écran", [RU] = "скриншоты" },
    };
}
